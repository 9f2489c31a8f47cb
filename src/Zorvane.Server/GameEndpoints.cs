using System.Globalization;
using Zorvane.Server.Storage;

namespace Zorvane.Server;

/// <summary>
/// What the server answers on each script path of the game. Answers are plain text: a keyword or fields
/// separated by commas, in the forms the game reads.
/// </summary>
public sealed class GameEndpoints
{
    public const string DefaultVersion = "117";

    // A restore's first field: this word and the restore's number.
    private const string RestoreTag = "restore";

    // Field limits: a nickname as the game may hold it, a display name, a language name, item and pet codes.
    private const int NameMax = 48, IdMax = 128, LanguageMax = 40, CodeMax = 40;

    private readonly IGameStore store;
    private readonly ServerClock clock;
    private readonly RankingCache rankings;

    public GameEndpoints(IGameStore store, ServerClock clock)
    {
        this.store = store;
        this.clock = clock;
        rankings = new RankingCache(store);
    }

    /// <summary>Every path, its method and its handler.</summary>
    public IReadOnlyList<(string path, string method, Func<FormFields, CancellationToken, Task<string>> handle)> Routes => new (string, string, Func<FormFields, CancellationToken, Task<string>>)[]
    {
        ("/datetime.php", "GET", (_, _) => Task.FromResult(ServerClock.TimeText(clock.Now))),
        ("/db/zorvane_v_chk.php", "GET", Version),
        ("/db/zorvane_event.php", "POST", Event),
        ("/db/restore.php", "POST", Restore),
        ("/db/name_insert.php", "POST", NameInsert),
        ("/db/chk_ben_name.php", "POST", NameRemovedCheck),
        ("/db/chk_hack_player.php", "POST", FlaggedCheck),
        ("/db/new_buy_gem_insert.php", "POST", (f, ct) => Report(f, "gem_buy", "buy_gem", "total_gem", ct)),
        ("/db/new_gem_use_insert.php", "POST", (f, ct) => Report(f, "gem_use", "use_gem", "total_gem", ct)),
        ("/db/medal_use_insert.php", "POST", (f, ct) => Report(f, "medal_use", "use_medal", "total_medal", ct)),
        ("/db/new_ranking_send.php", "POST", RankingSend),
        ("/db/new_ranking.php", "POST", (f, ct) => Ranking(f, today: true, ct)),
        ("/db/new_ranking_old.php", "POST", (f, ct) => Ranking(f, today: false, ct)),
        ("/db/zorvane_tower_honor.php", "POST", TowerHonor),
        ("/db/tower_insert.php", "POST", TowerInsert),
    };

    private async Task<string> Version(FormFields _, CancellationToken ct) =>
        await store.GetSettingAsync(SettingKeys.Version, ct) ?? DefaultVersion;

    private async Task<string> Event(FormFields f, CancellationToken ct)
    {
        var nickname = f.Text("nickname", NameMax);
        var googleId = f.Text("google_id", IdMax);
        f.Text("language", LanguageMax);
        var insert = f.Text("event_insert", 1);
        if (insert != "0" && insert != "1") throw new BadFieldException("event_insert");
        var id = await store.GetSettingAsync(SettingKeys.EventId, ct);
        if (nickname.Length == 0 || id is null) return "no_event";
        var key = NameRules.Key(nickname);
        if (insert == "0")
        {
            if (await store.HasClaimedEventAsync(key, id, ct)) return "no_event";
            var text = await store.GetSettingAsync(SettingKeys.EventText, ct) ?? "";
            var gift = await store.GetSettingAsync(SettingKeys.EventGift, ct) ?? "";
            return id + "," + text + "," + gift;
        }
        var refusal = await CheckReporterAsync(nickname, googleId, ct);
        if (refusal is not null) return refusal;
        return await store.AddEventClaimAsync(key, id, clock.Now, ct) ? "ok" : "already_claimed";
    }

    private async Task<string> Restore(FormFields f, CancellationToken ct)
    {
        var nickname = f.Text("nickname", NameMax);
        var googleId = Id(f.Text("google_id", IdMax));
        if (nickname.Length == 0 || NameRules.HasUndecodable(nickname)) return "no_restore";
        // A restore is paid only to the real sign-in id the nickname is bound to: never to the shared placeholder,
        // and a restore binds no name (a name registered before sign-in is bound by its first report).
        if (googleId == NameRules.Placeholder) return "no_restore";
        var key = NameRules.Key(nickname);
        var rec = await store.FindNameAsync(key, ct);
        if (rec is null || rec.Removed || rec.Flagged || rec.GoogleId != googleId) return "no_restore";
        // The game that says it has paid a restore gets it marked delivered; until then it is answered again, so an
        // answer lost on the way (a time-out, a closed game) never loses the restore.
        if (f.Has("restore_paid"))
        {
            var tag = f.Text("restore_paid", CodeMax);
            if (!tag.StartsWith(RestoreTag, StringComparison.Ordinal)
                || !long.TryParse(tag.AsSpan(RestoreTag.Length), NumberStyles.None, CultureInfo.InvariantCulture, out long id))
                throw new BadFieldException("restore_paid");
            await store.MarkRestorePaidAsync(key, id, clock.Now, ct);
            return "restore_paid";
        }
        // A game that does not say so is answered each restore once, as before.
        var g = f.Has("restore_confirm") && f.Text("restore_confirm", 1) == "1"
            ? await store.PeekRestoreAsync(key, ct)
            : await store.TakeRestoreAsync(key, clock.Now, ct);
        if (g is null) return "no_restore";
        return string.Join(",", RestoreTag + g.Id.ToString(CultureInfo.InvariantCulture), g.Gems.ToString(CultureInfo.InvariantCulture),
            "0", g.Item1, g.Item2, g.Medals, g.Pet, g.AdRemove ? "1" : "0", g.CloudLoad ? "1" : "0");
    }

    private async Task<string> NameInsert(FormFields f, CancellationToken ct)
    {
        var googleId = Id(f.Text("input_google_id", IdMax));
        string nickname;
        try { nickname = f.Text("input_nickname", NameMax); }
        catch (BadFieldException) { return "wrong_name"; }
        if (!NameRules.IsAcceptable(nickname)) return "wrong_name";
        var key = NameRules.Key(nickname);
        switch (await store.ClaimNameAsync(key, NameRules.Normalize(nickname), NameRules.Look(nickname), googleId,
                    NameRules.Placeholder, clock.Now, ct))
        {
            case NameClaim.Added: return "insert_ok";
            case NameClaim.LookTaken: return "name_exist";
        }
        var rec = await store.FindNameAsync(key, ct);
        if (rec is null || rec.Removed) return "wrong_name";
        // The same signed-in player asking again (their first answer was lost) gets the name they own.
        if (googleId != NameRules.Placeholder && rec.GoogleId == googleId && !rec.Flagged) return "insert_ok";
        return "name_exist";
    }

    private async Task<string> NameRemovedCheck(FormFields f, CancellationToken ct)
    {
        var nickname = f.Text("input_nickname", NameMax);
        f.Text("input_google_id", IdMax);
        if (nickname.Length == 0) return "name_ok";
        var rec = await store.FindNameAsync(NameRules.Key(nickname), ct);
        return rec is { Removed: true } ? "name_delete" : "name_ok";
    }

    private async Task<string> FlaggedCheck(FormFields f, CancellationToken ct)
    {
        var nickname = f.Text("input_nickname", NameMax);
        f.Text("input_google_id", IdMax);
        if (nickname.Length == 0) return "name_ok";
        var rec = await store.FindNameAsync(NameRules.Key(nickname), ct);
        return rec is { Flagged: true } ? "name_hack" : "name_ok";
    }

    private async Task<string> Report(FormFields f, string kind, string amountField, string totalField, CancellationToken ct)
    {
        var nickname = f.Text("nickname", NameMax);
        var googleId = f.Text("google_id", IdMax);
        var r = new ReportRecord(kind, NameRules.Normalize(nickname), Id(googleId), f.Number(amountField),
            f.Number(totalField), f.Text("medal_code", 16), f.Number("player_lv", 0, 100000), f.Number("player_atk", 0),
            f.Text("language", LanguageMax), clock.Now);
        var refusal = await CheckReporterAsync(nickname, googleId, ct);
        if (refusal is not null) return refusal;
        await store.AddReportAsync(r, ct);
        return "ok";
    }

    private async Task<string> RankingSend(FormFields f, CancellationToken ct)
    {
        var nickname = f.Text("nickname", NameMax);
        var score = f.Decimal("score", 0, 300);
        var weekday = f.Text("day_string", 3);
        var lv = f.Number("player_lv", 0, 100000);
        var atk = f.Number("atk", 0);
        var gem = f.Number("total_gem");
        var language = f.Text("language", LanguageMax);
        // The game's ranking report carries no sign-in id; one that does is held to it.
        string? googleId = f.Has("google_id") ? f.Text("google_id", IdMax) : null;
        if (nickname.Length == 0) return "no_name";
        var day = clock.RankingDay(weekday);
        if (day is null) return "bad_day";
        var refusal = await CheckReporterAsync(nickname, googleId, ct);
        if (refusal is not null) return refusal;
        var entry = new RankingEntry(ServerClock.DayKey(day.Value), NameRules.Normalize(nickname), Math.Round(score, 2), lv, atk,
            gem, language, clock.Now);
        var key = NameRules.Key(nickname);
        // A score below the name's best of the day changes no ranking.
        if (await store.SubmitScoreAsync(key, entry, ct)) rankings.Stored(entry, key);
        return "ok";
    }

    private async Task<string> Ranking(FormFields f, bool today, CancellationToken ct)
    {
        var nickname = f.Text("nickname", NameMax);
        var weekday = f.Text("day_string", 3);
        var day = clock.RankingDay(weekday) ?? clock.Today;
        if (!today) day = day.AddDays(-1);
        var places = await rankings.TextAsync(ServerClock.DayKey(day), ct);
        if (!today) return places;
        // Today's answer ends in one more field: "award" for a nickname placed in the day before's top twenty.
        bool placed = nickname.Length > 0 && await rankings.PlacedAsync(ServerClock.DayKey(day.AddDays(-1)), NameRules.Key(nickname), ct);
        return places + (placed ? ",award" : ",");
    }

    private async Task<string> TowerHonor(FormFields f, CancellationToken ct)
    {
        f.Text("nickname", NameMax);
        f.Text("google_id", IdMax);
        var today = clock.Today;
        long season = ServerClock.Season(today);
        var top = await store.TopTowerAsync(season, 5, ct);
        var fields = new List<string>
        {
            season.ToString(CultureInfo.InvariantCulture), (season + 1).ToString(CultureInfo.InvariantCulture), "",
        };
        for (int i = 0; i < 5; i++) fields.Add(i < top.Count ? top[i].Nickname : "");
        for (int i = 0; i < 5; i++) fields.Add(i < top.Count ? top[i].FloorMax.ToString(CultureInfo.InvariantCulture) : "");
        var start = ServerClock.SeasonStart(season);
        fields.Add(start.ToString("yyyy'/'MM'/'dd", CultureInfo.InvariantCulture) + " ~ "
            + start.AddDays(6).ToString("yyyy'/'MM'/'dd", CultureInfo.InvariantCulture));
        fields.Add(ServerClock.SeasonEndWeekday);
        return string.Join(",", fields);
    }

    private async Task<string> TowerInsert(FormFields f, CancellationToken ct)
    {
        var nickname = f.Text("nickname", NameMax);
        var googleId = f.Text("google_id", IdMax);
        var t = new TowerRecord(NameRules.Normalize(nickname), Id(googleId), f.Number("total_gem"), f.Number("player_lv", 0, 100000),
            f.Number("player_atk", 0), f.Number("player_hp", 0), f.Number("player_def", 0), f.Number("player_cri_rate"),
            f.Number("player_cri_atk"), f.Number("player_atk_rate"), f.Number("player_block"), f.Number("tower_floor_max", 0),
            f.Number("tower_floor_now", 0), f.Number("tower_lv", 0), f.Number("medal_total", 0), f.Number("medal_get_floor"),
            f.Number("medal_join"), f.Text("language", LanguageMax), clock.Now);
        if (nickname.Length == 0) return "no_name";
        var refusal = await CheckReporterAsync(nickname, googleId, ct);
        if (refusal is not null) return refusal;
        await store.SaveTowerRecordAsync(NameRules.Key(nickname), t, ct);
        return "ok";
    }

    /// <summary>
    /// Whether a report may be kept under its nickname: the name belongs to the id that registered it (a
    /// name registered before sign-in goes to the first real id that reports for it); a name the server
    /// has not seen is registered to the reporter. Null lets it through; otherwise the answer to give.
    /// </summary>
    private async Task<string?> CheckReporterAsync(string nickname, string? googleId, CancellationToken ct)
    {
        // A report needs a name, and one that arrived whole.
        if (nickname.Length == 0 || NameRules.HasUndecodable(nickname)) return "bad_request";
        var key = NameRules.Key(nickname);
        var id = googleId is null ? null : Id(googleId);
        var rec = await store.FindNameAsync(key, ct);
        if (rec is null)
        {
            if (!NameRules.IsAcceptable(nickname)) return "wrong_name";
            if (await store.ClaimNameAsync(key, NameRules.Normalize(nickname), NameRules.Look(nickname), id ?? NameRules.Placeholder,
                    NameRules.Placeholder, clock.Now, ct) == NameClaim.LookTaken)
                return "name_exist";
            rec = await store.FindNameAsync(key, ct);
            if (rec is null) return "bad_request";
        }
        if (id is not null && id != rec.GoogleId)
        {
            bool bound = rec.GoogleId == NameRules.Placeholder
                && await store.BindPlaceholderAsync(key, NameRules.Placeholder, id, ct);
            if (!bound && (await store.FindNameAsync(key, ct))?.GoogleId != id) return "wrong_id";
        }
        if (rec.Removed) return "name_delete";
        if (rec.Flagged) return "bad_player";
        return null;
    }

    /// <summary>An empty display name is the game's placeholder.</summary>
    private static string Id(string googleId) => googleId.Length == 0 ? NameRules.Placeholder : googleId;
}
