namespace Zorvane;

/// <summary>One equipment kind: its four letters, the stat its power measures and its base power a·T + b.</summary>
public readonly record struct ItemKind(string Kind, ItemStat Stat, int TierStep, int BaseAdd)
{
    public int BasePower(int tier) => TierStep * tier + BaseAdd;
}
