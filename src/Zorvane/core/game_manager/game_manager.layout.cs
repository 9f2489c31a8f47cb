namespace Zorvane;

public partial class game_manager
{
    private static readonly float[] menu_row_x = { -218.8f, -178.8f, -138.8f, -98.8f, -58.8f, -18.8f, 21.2f, 61.2f, 101.2f };
    private const float menu_row_y = -87.2f;

    private GameObject[] menu_row => new[] { menu_1, menu_2, menu_3, menu_4, menu_5, menu_6, menu_7, menu_8, menu_9 };

    /// <summary>The 18:9 layout: all nine menu buttons in one row.</summary>
    public void menu_col_chk_18_9()
    {
        var row = menu_row;
        for (int i = 0; i < row.Length; i++) place_keep_z(row[i], menu_row_x[i], menu_row_y);
        col_chk_2.SetActive(true);
    }

    /// <summary>The 16:9 layout: eight buttons in the row and the first one above its left end.</summary>
    public void menu_re_pos_16_9()
    {
        col_chk_2.SetActive(false);
        var row = menu_row;
        for (int i = 1; i < row.Length; i++) place_keep_z(row[i], menu_row_x[i - 1], menu_row_y);
        place_keep_z(menu_1, -213.8f, -47.2f);
    }

    private static void place_keep_z(GameObject o, float x, float y)
    {
        var p = o.Transform.LocalPosition;
        o.Transform.LocalPosition = new Vector3(x, y, p.Z);
    }
}
