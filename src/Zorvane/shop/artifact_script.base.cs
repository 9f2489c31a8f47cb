namespace Zorvane;

/// <summary>
/// The artifact collection: picked-up artifacts and keys counted and marked new, and the window with their
/// counts, maximum marks, the summary of the owned artifacts' abilities and a detail pop-up for each.
/// </summary>
public partial class artifact_script : Component
{
    /// <summary>The collection window.</summary>
    public GameObject artifact_pop = null!;

    /// <summary>By artifact number 1 to 21: the slot, its count label, its maximum mark and its new mark.</summary>
    public GameObject[] artifact_obj = new GameObject[22], max_artifact_obj = new GameObject[22], new_artifact = new GameObject[22];
    public Label[] artifact_number_text = new Label[22];

    /// <summary>By key number 1 to 10: the slot, its count label and its new mark.</summary>
    public GameObject[] key_obj = new GameObject[11], new_key = new GameObject[11];
    public Label[] key_number_text = new Label[11];

    /// <summary>The summary of the owned artifacts' abilities.</summary>
    public Label artifact_state_text = null!;

    /// <summary>The new badge on the home menu.</summary>
    public GameObject main_new_artifact = null!;

    /// <summary>The detail pop-up.</summary>
    public GameObject artifact_view_pop_obj = null!;
    public Image artifact_view_icon_Image = null!;
    public Label artifact_view_name_text = null!, artifact_view_info_1_text = null!, artifact_view_info_2_text = null!, count_text = null!;
    public sprite_script artifact_view_icon_sprite_script = null!, artifact_view_icon_key_sprite_script = null!;

    /// <summary>The caption label the item captions are written into.</summary>
    public Label item_final_text = null!;
}
