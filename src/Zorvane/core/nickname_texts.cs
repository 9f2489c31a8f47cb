namespace Zorvane;

/// <summary>What a nickname pop-up says about a name, in its own language.</summary>
internal readonly record struct nickname_texts(string space, string wrong, string same_name, string ok);
