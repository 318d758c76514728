/*
 * Checks the numeric values of StatusGame and the StatusChanged event raised when
 * Modules.statusGame changes. The constructor sets the menu state before it subscribes, so each
 * list starts empty and from a known state. Dispose unsubscribes before it goes back to menu, so
 * that write is not recorded either.
 */
namespace Tidelark.Game.Tests.Core;

public class StatusGameTests : ModulesFixture
{
    readonly List<(StatusGame from, StatusGame to)> changes = new();

    public StatusGameTests()
    {
        Modules.statusGame = StatusGame.menu;
        Modules.StatusChanged += Record;
    }

    void Record(StatusGame from, StatusGame to) => changes.Add((from, to));

    public override void Dispose()
    {
        Modules.StatusChanged -= Record;
        Modules.statusGame = StatusGame.menu;
        base.Dispose();
    }

    [Fact]
    public void State_numbers_are_fixed()
    {
        var expected = new (StatusGame state, int value)[]
        {
            (StatusGame.menu, 0), (StatusGame.start, 1), (StatusGame.play, 2), (StatusGame.pause, 3),
            (StatusGame.flyScene, 4), (StatusGame.over, 5), (StatusGame.bonusEffect, 6), (StatusGame.stop, 7),
        };
        foreach (var (state, value) in expected) Assert.Equal(value, (int)state);
        // The count makes a newly added state fail here until it gets its own row in the table
        // above.
        Assert.Equal(8, Enum.GetValues<StatusGame>().Length);
    }

    [Fact]
    public void Each_change_is_reported_once_with_old_and_new_state()
    {
        Modules.statusGame = StatusGame.start;
        Modules.statusGame = StatusGame.play;
        Modules.statusGame = StatusGame.play;   // no change, no report
        Modules.statusGame = StatusGame.over;
        // Five changes of state are attempted and four are reported. RebornGame has to go through
        // the same property, or its step from over to play would be missing.
        Modules.RebornGame();                   // a continue goes back to play

        Assert.Equal(new[]
        {
            (StatusGame.menu, StatusGame.start),
            (StatusGame.start, StatusGame.play),
            (StatusGame.play, StatusGame.over),
            (StatusGame.over, StatusGame.play),
        }, changes);
    }
}
