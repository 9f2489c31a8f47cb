/*
 * Lets ScriptedPlayer play six puzzle rooms, covering the puzzle kinds, from entry to the taken
 * book. Its steps only produce input events, which the key router hands to the scene before the
 * game ticks.
 */
using Zorvane.Autoplay;
using Zorvane.Scenes;
using static Zorvane.Tests.modes.PuzzleKit;

namespace Zorvane.Tests.modes;

/// <summary>The scripted player solves a room of every kind through the keys alone: walking, attacking, taking the book.</summary>
public class puzzle_autoplay_tests
{
    [Theory]
    [InlineData("s093", 9)]
    [InlineData("s030", 3)]
    [InlineData("s012", 1)]
    [InlineData("s020", 2)]
    [InlineData("s091", 9)]
    [InlineData("s080", 8)]
    public void walking_to_each_pedestal_and_attacking_solves_the_room_and_she_takes_its_book(string code, int skill)
    {
        using var game = Room(code);
        var player = new ScriptedPlayer(stage: code);
        var router = KeyBindings.NewRouter();
        var events = new List<InputEvent>();
        // Stops at success, at failure or after 7200 frames, two minutes at 60 a second. The
        // events are cleared first, so that no key is dispatched again in a later frame.
        for (int frame = 0; frame < 60 * 120 && !player.Done && player.Failure is null; frame++)
        {
            events.Clear();
            player.Step(game.Engine, router, events);
            router.Dispatch(game.Engine.Scene, events);
            game.Tick();
        }

        Assert.Null(player.Failure);
        Assert.True(player.Done, "the room " + code + " was not solved: " + Puzzle(game).puzzle_table_now_string);
        Assert.True(player_script.battle_win_bool);
        Assert.False(Puzzle(game).skill_book_obj.ActiveSelf);
        Assert.Contains(code, game_manager.skill_string(skill));
    }
}
