namespace MonsterChase.Game.Tests;

/// <summary>
/// A test player that walks the real player along paths on the baked navigation surface, at the player's own speed,
/// one frame at a time, so contacts with items, the table and killing blocks happen as in play.
/// </summary>
internal sealed class NavigationPlayer(HeadlessHost host, PlayerControl player)
{
    private readonly NavMeshPath path = new();

    /// <summary>True when <paramref name="done"/> holds before the time runs out; the walk aims at <paramref name="target"/>.</summary>
    public bool WalkUntil(Vector3 target, Func<bool> done, float maxSeconds = 60f)
    {
        var corners = Plan(target);
        var next = 0;
        for (var frame = (int)(maxSeconds / host.FrameTime); frame > 0; frame--)
        {
            if (done() || player.statePlayer == PlayerState.Death)
                break;
            if (next >= corners.Length)
                return done();
            var at = player.Transform.Position;
            var goal = new Vector3(corners[next].X, at.Y, corners[next].Z);
            var step = player._speed * host.FrameTime;
            var way = goal - at;
            if (way.Magnitude <= step)
            {
                player.Transform.Position = goal;
                next++;
            }
            else
            {
                player.Transform.Position = at + (way.Normalized * step);
            }
            host.Step();
        }
        return done() && player.statePlayer != PlayerState.Death;
    }

    /// <summary>The corners of a complete path from the player to <paramref name="target"/>, or none.</summary>
    public Vector3[] Plan(Vector3 target) => Plan(player.Transform.Position, target);

    public Vector3[] Plan(Vector3 from, Vector3 target) =>
        NavMesh.CalculatePath(from, target, NavMesh.AllAreas, path) && path.Status == NavMeshPathStatus.PathComplete ? path.Corners : [];
}
