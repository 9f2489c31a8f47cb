namespace Zorvane;

public partial class map_script
{
    /// <summary>Shows the drop list of a boss stage; its artifacts and keys come with the loot display.</summary>
    public void drop_item_set(string code)
    {
        drop_item_pop_obj.SetActive(true);
        Log.Write("drop_item_set " + code);
    }

    /// <summary>The tier line of a boss stage in Korean; it comes with the loot display.</summary>
    public void item_drop_tier_text_set(string code) => Log.Write("item_drop_tier_text_set " + code);
}
