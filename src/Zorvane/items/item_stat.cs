namespace Zorvane;

/// <summary>The stat an item kind's power measures.</summary>
public enum ItemStat { Attack, Defence, Health }
