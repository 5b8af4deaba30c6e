using MonsterChase.Tests;
using Xunit.Abstractions;

namespace MonsterChase.Game.Tests;

/// <summary>
/// The keyboard route that the window walk-through plays: it must cross every place an item can lie with room to
/// spare, and win, at the display's frame rate and at a slow software-rendered one.
/// </summary>
public sealed class CourtyardRouteTests(ITestOutputHelper output) : ChaseLevelTest
{
    // The item's trigger is 1 m wide and the player 0.7 m: they touch within 0.85 m on each axis.
    private const float Touch = 0.85f;
    private const float Slack = 0.2f;

    [Theory]
    [InlineData(1f / 60f, 1234)]
    [InlineData(1f / 24f, 99)]
    [InlineData(1f / 60f, 7)]
    public void The_walk_through_route_crosses_every_item_place_and_wins(float frameTime, int seed)
    {
        Random.InitState(seed);
        StartChase(0);
        Assert.Equal("Level courtyard(Clone)", Level.Name);
        Host.StepSeconds(1f);
        Assert.Equal(Items.countItem, Items.itemSpawned.Count);
        var places = Items.ListPosItem.Select(p => p.Position).ToArray();
        var nearest = places.Select(_ => float.MaxValue).ToArray();

        foreach (var move in CourtyardRoute.Moves)
        {
            var key = KeyOf(move.Key);
            InputSimulator.Press(key);
            for (var frame = (int)Math.Round(move.Seconds / frameTime); frame > 0; frame--)
            {
                Host.Step(1, frameTime);
                var at = Player.Transform.Position;
                for (var i = 0; i < places.Length; i++)
                    nearest[i] = MathF.Min(nearest[i], MathF.Max(MathF.Abs(at.X - places[i].X), MathF.Abs(at.Z - places[i].Z)));
            }
            InputSimulator.Release(key);
            Host.Step(1, frameTime);
        }

        for (var i = 0; i < places.Length; i++)
            output.WriteLine($"place {places[i]}: passed within {nearest[i]:0.00} m");
        Assert.All(nearest, d => Assert.True(d < Touch - Slack, $"the route passes an item place only {d:0.00} m away"));
        Assert.True(Manager.LevelCompletePending, $"the route ended at {Player.Transform.Position} without a win");
    }

    [Theory]
    [InlineData(1f / 60f, 1234)]
    [InlineData(1f / 24f, 99)]
    [InlineData(1f / 60f, 7)]
    [InlineData(1f / 60f, 2024)]
    public void With_the_first_levels_rivals_and_monster_the_route_stays_safe_and_the_level_is_won(float frameTime, int seed)
    {
        Random.InitState(seed);
        WithOpponents();
        StartChase(0);
        Assert.Equal(2, Table.ListAI.Count);
        Assert.Single(Level.prismoManager!.prismos);
        foreach (var move in CourtyardRoute.Moves)
        {
            var key = KeyOf(move.Key);
            InputSimulator.Press(key);
            Host.Step((int)Math.Round(move.Seconds / frameTime), frameTime);
            InputSimulator.Release(key);
            Host.Step(1, frameTime);
            Assert.NotEqual(PlayerState.Death, Player.statePlayer);
        }

        // The rivals may still carry what they took; the table fills once they bring it.
        Assert.True(Host.StepUntil(() => Manager.LevelCompletePending, (int)(CourtyardRoute.RivalsFinish / frameTime)),
            $"the route ended at {Player.Transform.Position} without a win: {Table.GetCountPutItem()} delivered");
        Assert.NotEqual(PlayerState.Death, Player.statePlayer);
    }

    private static KeyCode KeyOf(string key) => key switch
    {
        "w" => KeyCode.W,
        "s" => KeyCode.S,
        "a" => KeyCode.A,
        "d" => KeyCode.D,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "not a movement key"),
    };
}
