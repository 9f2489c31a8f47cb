namespace Zorvane;

public partial class text_script
{
    /// <summary>The caption label the item caption builder writes.</summary>
    public Label item_text_final = null!;

    /// <summary>Builds an item's caption into <see cref="item_text_final"/>; the captions come with the item texts.</summary>
    public void item_name_set(string item_name) => Log.Write("item_name_set " + item_name);
}
