using System.Collections;

namespace Zorvane;

/// <summary>
/// The pictures of a <see cref="sprite_script"/>. An index outside the list draws picture 1 (the first picture
/// when there is no second) and says so in the log, so a missing picture shows as a wrong picture, never a crash.
/// </summary>
public sealed class SpriteList : IReadOnlyList<Sprite>
{
    private readonly List<Sprite> pictures = new();
    private readonly Func<string> owner;

    public SpriteList(Func<string> owner) => this.owner = owner;

    public int Count => pictures.Count;

    public void Add(Sprite picture) => pictures.Add(picture);

    /// <summary>The picture at the index, or the stand-in picture with a log line when there is none.</summary>
    public Sprite this[int index]
    {
        get
        {
            if (index >= 0 && index < pictures.Count) return pictures[index];
            int stand_in = pictures.Count > 1 ? 1 : 0;
            Log.Write(FormattableString.Invariant(
                $"sprite_script on {owner()}: no picture {index} among {pictures.Count}; picture {stand_in} drawn"));
            return pictures.Count > 0 ? pictures[stand_in] : Missing;
        }
    }

    public IEnumerator<Sprite> GetEnumerator() => pictures.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // An empty list has nothing to fall back on: its stand-in is a name no look knows, drawn as a placeholder.
    private static readonly Sprite Missing = new("");
}
