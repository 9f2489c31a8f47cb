/*
 * Checks the cloud save record in two steps: that SaveDataTable, the SaveData class and the
 * game_manager statics agree member by member, and that SaveDataBytes writes bytes which .NET's
 * NrbfDecoder and its own FromBytes both read back. Filled supplies a record with distinguishable
 * values, so a swapped or shifted member shows up as a difference. The order of the table matters
 * as much as its names, because the tests compare sequences and fixed positions.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Zorvane.Tests.cloud;

/// <summary>The cloud save record's layout and its bytes, as our writer makes them and the safe decoder reads them.</summary>
public class save_data_bytes_tests
{
    [Fact]
    public void the_record_has_126_whole_numbers_and_102_texts_in_the_class_s_own_order()
    {
        var members = SaveDataTable.Members;
        Assert.Equal(228, members.Length);
        Assert.Equal(126, members.Count(m => m.Kind == SaveDataKind.Int32));
        Assert.Equal(102, members.Count(m => m.Kind == SaveDataKind.String));
        // Still 228 after removing duplicates, so no member name occurs twice and a lookup by name
        // is unambiguous.
        Assert.Equal(228, members.Select(m => m.Name).Distinct().Count());

        var fields = typeof(SaveData).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Compares the sequences, so a field moved within the class fails here even when the set
        // of names is unchanged. It also settles that both have the same length, which the Zip
        // below needs because it stops silently at the shorter one.
        Assert.Equal(members.Select(m => m.Name), fields.Select(f => f.Name));
        foreach (var (m, f) in members.Zip(fields))
            Assert.Equal(m.Kind == SaveDataKind.Int32 ? typeof(int) : typeof(string), f.FieldType);
        // Every member copies a static of the game state of its own kind.
        foreach (var m in members)
        {
            var s = typeof(game_manager).GetField(m.Static, BindingFlags.Public | BindingFlags.Static);
            // GetField gives null for an unknown name. The message then names the missing static,
            // which a plain null failure would not.
            Assert.True(s is not null, m.Static);
            Assert.Equal(m.Kind == SaveDataKind.Int32 ? typeof(int) : typeof(string), s!.FieldType);
        }
    }

    [Theory]
    [InlineData(1, "tutorial_save_chk", SaveDataKind.Int32)]
    [InlineData(12, "player_name", SaveDataKind.String)]
    [InlineData(47, "inven_max_int", SaveDataKind.Int32)]
    [InlineData(98, "pet_slot_1_lock", SaveDataKind.Int32)]
    [InlineData(109, "pet_eqip_slot_num", SaveDataKind.Int32)]
    [InlineData(123, "player_eqip_potion_string", SaveDataKind.String)]
    [InlineData(177, "dungeon_arrow_lock", SaveDataKind.Int32)]
    [InlineData(186, "heart_now", SaveDataKind.Int32)]
    [InlineData(190, "review_chk_int", SaveDataKind.Int32)]
    [InlineData(191, "storage_max_int", SaveDataKind.Int32)]
    [InlineData(222, "event_load_string", SaveDataKind.String)]
    [InlineData(223, "medal_total", SaveDataKind.Int32)]
    [InlineData(228, "medal_join_next_int", SaveDataKind.Int32)]
    public void members_stand_at_their_places(int position, string name, SaveDataKind kind)
    {
        // Positions in the table above count from 1 and the array from 0, so tutorial_save_chk at
        // position 1 is Members[0].
        var m = SaveDataTable.Members[position - 1];
        Assert.Equal(name, m.Name);
        Assert.Equal(kind, m.Kind);
    }

    // Every member its own value: numbers by position, texts by name, a few texts unset.
    private static SaveData Filled()
    {
        var data = new SaveData();
        var members = SaveDataTable.Members;
        for (int i = 0; i < members.Length; i++)
        {
            var f = typeof(SaveData).GetField(members[i].Name)!;
            // Even indexes give positive numbers and odd ones negative: index 2 holds 2007, index
            // 3 would hold -3. Both signs are covered and no two numbers are equal, so an exchange
            // of two members cannot go unnoticed.
            if (members[i].Kind == SaveDataKind.Int32) f.SetValue(data, i % 2 == 0 ? i * 1000 + 7 : -i);
            else if (i % 9 != 4) f.SetValue(data, members[i].Name + " Ωé 日本");
        }
        // These three are set after the loop to override whatever it gave them: two equal texts
        // for the back-reference test and one certain null.
        data.inven_1_string = "weapL101101a";
        data.inven_2_string = "weapL101101a";
        data.inven_3_string = null;
        return data;
    }

    [Fact]
    public void our_bytes_read_back_every_member_through_the_decoder()
    {
        var data = Filled();
        var bytes = SaveDataBytes.ToBytes(data);

        using (var stream = new MemoryStream(bytes))
        {
            var root = (ClassRecord)NrbfDecoder.Decode(stream);
            // The root's type name is expected without a namespace.
            Assert.Equal("SaveData", root.TypeName.FullName);
            Assert.Equal(SaveDataTable.Members.Select(m => m.Name), root.MemberNames);
            Assert.Equal(data.inven_max_int, root.GetInt32("inven_max_int"));
            Assert.Equal(data.player_name, root.GetString("player_name"));
            Assert.Null(root.GetString("inven_3_string"));
        }

        // An empty error text is the sign of success here and is checked together with the
        // non-null result.
        var back = SaveDataBytes.FromBytes(bytes, out var error);
        Assert.Equal("", error);
        Assert.NotNull(back);
        foreach (var f in typeof(SaveData).GetFields()) Assert.Equal(f.GetValue(data), f.GetValue(back));
    }

    [Fact]
    public void a_repeated_text_is_a_reference_to_its_first_record_and_an_unset_text_a_null_record()
    {
        var data = Filled();
        var bytes = SaveDataBytes.ToBytes(data);
        using var stream = new MemoryStream(bytes);
        var root = (ClassRecord)NrbfDecoder.Decode(stream);

        var first = root.GetSerializationRecord("inven_1_string")!;
        var second = root.GetSerializationRecord("inven_2_string")!;
        // Equal ids mean that both members resolve to one string record, not to two records with
        // the same content.
        Assert.Equal(first.Id, second.Id);
        Assert.Null(root.GetSerializationRecord("inven_3_string"));
        // The code is in the stream once: the second slot refers back to the first slot's record.
        Assert.Equal(1, Occurrences(bytes, System.Text.Encoding.UTF8.GetBytes("weapL101101a")));
        Assert.Equal("weapL101101a", root.GetString("inven_2_string"));
    }

    /// <summary>
    /// Counts matches at every offset, overlapping ones included. The bound keeps the slice inside
    /// the array, and a needle longer than the hay gives 0.
    /// </summary>
    private static int Occurrences(byte[] hay, byte[] needle)
    {
        int n = 0;
        for (int i = 0; i + needle.Length <= hay.Length; i++)
            if (hay.AsSpan(i, needle.Length).SequenceEqual(needle)) n++;
        return n;
    }
}
