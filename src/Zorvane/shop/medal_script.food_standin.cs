namespace Zorvane;

// Stand-in until the medal items come: the food perk's flag, which the medal items will set when "m002" is
// bought and switched on.
public partial class medal_script
{
    /// <summary>The food perk "m002" is owned and switched on: field food heals 10 percent more.</summary>
    public static bool medal_item_m002_bool;
}
