using System.Reflection;

namespace Zorvane;

/// <summary>Copies the saved progress between the global game state and a cloud save record, member by member.</summary>
public static class SaveDataCopy
{
    private static readonly (FieldInfo member, FieldInfo state)[] pairs = SaveDataTable.Members
        .Select(m => (
            typeof(SaveData).GetField(m.Name) ?? throw new InvalidOperationException("SaveData has no " + m.Name),
            typeof(game_manager).GetField(m.Static, BindingFlags.Public | BindingFlags.Static)
                ?? throw new InvalidOperationException("game_manager has no static " + m.Static)))
        .ToArray();

    /// <summary>A record of the game state as it is now.</summary>
    public static SaveData FromGame()
    {
        var data = new SaveData();
        foreach (var (member, state) in pairs) member.SetValue(data, state.GetValue(null));
        return data;
    }

    /// <summary>Overwrites the game state with the record; an unset text becomes an empty one.</summary>
    public static void ToGame(SaveData data)
    {
        foreach (var (member, state) in pairs)
        {
            var value = member.GetValue(data);
            state.SetValue(null, member.FieldType == typeof(string) ? value ?? "" : value);
        }
    }
}
