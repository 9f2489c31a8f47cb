using Zorvane.Desktop.Rendering;
using static Zorvane.Desktop.Rendering.Paint;
using C = Zorvane.Platform.Color;

namespace Zorvane.Desktop.Looks;

/// <summary>The pet window: its cards and covers, the in-use frame, the preview's backdrops by grade and the slot marks.</summary>
internal sealed class PetWindowLooks : ILookSet
{
    /// <summary>Grade colours 1 to 6 (0: none): grey, green, blue, violet, gold, orange.</summary>
    private static readonly C[] Grade =
        { Rgb(0x5A5F6E), Rgb(0xCCCCCC), Rgb(0x00D933), Rgb(0x00CCFF), Rgb(0xFF00FF), Rgb(0xFFCC00), Rgb(0xFF8000) };

    public void Register(LookRegistry looks)
    {
        looks.Sprite("pet_card", Card);
        looks.Sprite("pet_cover", Cover);
        looks.Sprite("pet_use_frame", UseFrame);
        looks.Sprite("pet_lv_up_mark", LevelUpMark);
        looks.Sprite("pet_max_mark", MaxMark);
        looks.Sprite("pet_sale_mark", SaleMark);
        looks.Sprite("pet_food_icon", FoodIcon);
        looks.SpritePrefix("pet_bg_frame_", Backdrop);
    }

    private static int Number(string name)
    {
        int i = name.Length;
        while (i > 0 && char.IsAsciiDigit(name[i - 1])) i--;
        return int.TryParse(name.AsSpan(i), out int n) ? n : 0;
    }

    /// <summary>A tall dark card with a lighter band where the pet's frame sits.</summary>
    private static void Card(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.12f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x151724));
        pen.RoundRect(s.Left + 2, s.Bottom + 2, s.Right - 2, s.Top - 2, r, Rgb(0x262A3D));
        pen.RoundRect(s.Left + 6, s.Top * 0.05f, s.Right - 6, s.Top - 14, r * 0.7f, Rgb(0x30354C));
    }

    /// <summary>An empty slot: the card greyed out with a dashed egg outline.</summary>
    private static void Cover(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.12f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x1A1C28));
        pen.RoundFrame(s.Left + 2, s.Bottom + 2, s.Right - 2, s.Top - 2, r, 2, Rgb(0x3A3F55));
        float ew = s.Width * 0.28f, eh = ew * 1.3f;
        for (int i = 0; i < 16; i += 2)
            pen.Arc(0, 0, ew, 3, i * 22.5f, i * 22.5f + 14, Rgb(0x4A5068));
        pen.Ellipse(0, eh * 0.1f, ew * 0.7f, eh * 0.75f, Rgb(0x22253A));
        pen.Text("+", 0, 0, s.Min * 0.25f, Rgb(0x4A5068));
    }

    /// <summary>The in-use frame: a glowing gold rim, whose inside the card covers.</summary>
    private static void UseFrame(Pen pen, SpriteInfo s)
    {
        float r = s.Min * 0.14f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0xFFCC33, 0.35f));
        pen.RoundFrame(s.Left + 1, s.Bottom + 1, s.Right - 1, s.Top - 1, r, 3, Rgb(0xFFE066));
    }

    /// <summary>A green up-arrow in a round badge.</summary>
    private static void LevelUpMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.Circle(0, 0, r, Rgb(0x0E5A24));
        pen.Circle(0, 0, r * 0.84f, Rgb(0x2FCB5A));
        pen.Tri(Scenery.V(0, r * 0.62f), Scenery.V(-r * 0.5f, 0), Scenery.V(r * 0.5f, 0), Rgb(0xFFFFFF));
        pen.Rect(-r * 0.2f, -r * 0.55f, r * 0.2f, r * 0.05f, Rgb(0xFFFFFF));
    }

    /// <summary>A red "MAX" tag.</summary>
    private static void MaxMark(Pen pen, SpriteInfo s)
    {
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, s.Height * 0.4f, Rgb(0xD0283A));
        pen.Text("MAX", 0, 0, s.Height * 0.78f, Rgb(0xFFFFFF));
    }

    /// <summary>The bulk sale's mark: a coin-gold check over a dark veil.</summary>
    private static void SaleMark(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r * 0.3f, Rgb(0x000000, 0.45f));
        pen.Circle(0, 0, r * 0.55f, Rgb(0xFFCC00));
        pen.Line(-r * 0.28f, 0, -r * 0.05f, -r * 0.25f, r * 0.12f, Rgb(0x3A2A00));
        pen.Line(-r * 0.05f, -r * 0.25f, r * 0.32f, r * 0.25f, r * 0.12f, Rgb(0x3A2A00));
    }

    /// <summary>A pet snack: a bone-shaped biscuit.</summary>
    private static void FoodIcon(Pen pen, SpriteInfo s)
    {
        float r = s.Min / 2;
        var biscuit = Rgb(0xE8B86A);
        pen.Rect(-r * 0.55f, -r * 0.2f, r * 0.55f, r * 0.2f, biscuit);
        foreach (float x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            pen.Circle(x * r, r * 0.22f, r * 0.25f, biscuit);
            pen.Circle(x * r, -r * 0.22f, r * 0.25f, biscuit);
        }
        pen.Line(-r * 0.3f, 0, r * 0.3f, 0, 2, Darker(biscuit, 0.25f));
    }

    /// <summary>The preview's backdrop: a soft stage lit in the grade's colour (1: the plain one when no pet is equipped).</summary>
    private static void Backdrop(Pen pen, SpriteInfo s)
    {
        var c = Grade[Math.Clamp(Number(s.Name), 0, 6)];
        float r = s.Min * 0.1f;
        pen.RoundRect(s.Left, s.Bottom, s.Right, s.Top, r, Rgb(0x12141F));
        pen.GradientRect(s.Left + 4, s.Bottom + 4, s.Right - 4, s.Top - 4, Alpha(c, 0.05f), Alpha(c, 0.3f));
        pen.Ellipse(0, s.Bottom + s.Height * 0.22f, s.Width * 0.38f, s.Height * 0.07f, Alpha(c, 0.35f));
        pen.RoundFrame(s.Left + 2, s.Bottom + 2, s.Right - 2, s.Top - 2, r, 3, c);
    }
}
