/*
 * Runs a single archer without rivals and checks when it attacks, how long an arrow flies and how
 * a hit pushes the player. Start loads the level and returns the archer. Arrows belong to the
 * object pool, so a test finds a shot as an active arrow and takes its going inactive as the end
 * of the flight. Two tests call SpawnArrow directly and so do not depend on the attack animation.
 */
namespace MonsterChase.Game.Tests;

public sealed class ArcherTests : OpponentTest
{
    private EnemyBlockland Start()
    {
        StartWith(9, new() { Rivals = 0, Archers = 1 });
        Host.Step();
        return Level.GetComponentInChildren<EnemyBlockland>()!;
    }

    [Fact]
    public void An_archer_faces_the_player_shoots_while_it_is_in_range_and_stops_when_it_leaves()
    {
        var archer = Start();
        var anim = archer.archerAnim!;
        // Points from the player to the archer with height dropped, so its negative is the
        // direction the archer should face. A dot product above 0.95 allows about 18 degrees of
        // error.
        var toArcher = archer.Transform.Position - Player.Transform.Position;
        toArcher.Y = 0f;
        Assert.True(Vector3.Dot(archer.Transform.Forward, -toArcher.Normalized) > 0.95f);

        // Stands the player on the line to its start place, two units inside the range.
        MoveTo(Player, archer.Transform.Position - (toArcher.Normalized * (ArcherFactory.Range - 2f)) + new Vector3(0f, 0.05f, 0f));
        Assert.True(anim.GetBool(EnemyBlockland.AttackParameter));
        Assert.True(Host.StepUntil(() => ObjectPooling.instance!.Arrows().Any(a => a.ActiveSelf), 120), "no arrow was shot");

        MoveTo(Player, Level.PosSpawnPlayer!.Position);
        Assert.False(anim.GetBool(EnemyBlockland.AttackParameter));
    }

    [Fact]
    public void An_arrow_flies_at_twenty_five_metres_a_second_and_is_spent_fifteen_metres_out()
    {
        var archer = Start();
        // Aiming at a point straight above sends the arrow upwards, away from the player, so the
        // flight ends by distance and not by a hit.
        archer.posSpawnArrow!.LookAt(archer.posSpawnArrow.Position + (Vector3.Up * 40f));
        archer.SpawnArrow();
        var arrow = ObjectPooling.instance!.Arrows().First(a => a.ActiveSelf);
        Assert.Null(arrow.Transform.Parent);
        var flight = arrow.GetComponent<ArrowController>()!;
        var start = Time.GameTime;
        Assert.True(Host.StepUntil(() => !arrow.ActiveSelf, 120));
        // 15 metres at 25 metres a second take 0.6 s; the window leaves room for whole frames.
        Assert.InRange(Time.GameTime - start, 0.55f, 0.7f);
        Assert.False(flight.canFly);
    }

    [Fact]
    public void An_arrow_that_hits_the_player_pushes_it_away_from_where_the_arrow_was_and_goes_back_to_the_pool()
    {
        var archer = Start();
        var ahead = archer.Transform.Forward;
        ahead.Y = 0f;
        Player.Transform.Position = archer.Transform.Position + (ahead.Normalized * 5f) + new Vector3(0.3f, 0.05f, 0f);
        Host.Step(2);
        archer.SpawnArrow();
        var arrow = ObjectPooling.instance!.Arrows().First(a => a.ActiveSelf);
        Assert.True(Host.StepUntil(() => !arrow.ActiveSelf, 30), "the arrow never hit the player");
        // An arrow in flight has no parent, so being under the pool again shows that it was handed
        // back.
        Assert.Equal(ObjectPooling.instance.Transform, arrow.Transform.Parent);
        var hitAt = Player.Transform.Position;
        Host.StepSeconds(0.2f);
        var push = Player.Transform.Position - hitAt;
        push.Y = 0f;
        Assert.True(push.Magnitude > 0.2f, $"the player was not pushed: {push}; arrow at {arrow.Transform.Position}, player hit at {hitAt}, archer {archer.Transform.Position} fwd {archer.Transform.Forward}");
        // A dot product above 0.5 accepts a push within 60 degrees of the archer's forward
        // direction.
        Assert.True(Vector3.Dot(push.Normalized, ahead.Normalized) > 0.5f, $"pushed {push}, not away from the archer");
        Assert.NotEqual(PlayerState.Death, Player.statePlayer);
    }
}
