namespace Zorvane;

public partial class map_script
{
    /// <summary>The cleared boss stage marked as the artifact stage or the rescue stage, or empty.</summary>
    public static string map_artifact_stage = "", map_people_stage = "";

    /// <summary>Which of the four captives the rescue stage shows.</summary>
    public static int people_icon_number;

    /// <summary>May mark a cleared boss stage with the artifact or the rescue marker; the markers come with the map's extras.</summary>
    public void map_artifact_show_random() => Log.Write("map_artifact_show_random");

    /// <summary>Hides the map's artifact and rescue markers.</summary>
    public void map_artifact_reset() => Log.Write("map_artifact_reset");
}
