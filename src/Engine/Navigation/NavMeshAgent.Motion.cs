namespace MonsterChase.Engine;

// How an agent plans and moves each frame; run by the navigation service after the scripts' per-frame hooks.
public sealed partial class NavMeshAgent
{
    [NonSerialized]
    private int meshVersion = -1;

    [NonSerialized]
    private int writtenTransformVersion = -1;

    [NonSerialized]
    private int triedTransformVersion = -1;

    [NonSerialized]
    private float speedAlongPath;

    internal bool Placed => placed;

    internal Vector3 SurfacePosition => position;

    internal bool Arrived => arrived;

    /// <summary>Heading somewhere: a path that is not yet walked to its end.</summary>
    internal bool Travelling => hasPath && !arrived;

    /// <summary>Moved off its path by a push or a script, so the way to the next corner must be checked.</summary>
    internal bool Displaced { get; set; }

    /// <summary>Straight distance from the agent to the end of its path.</summary>
    internal float DistanceToGoal => GoalDistanceTo(position);

    internal float GoalDistanceTo(Vector3 p) => hasPath ? Flat(corners[^1] - p).Magnitude : float.PositiveInfinity;

    // Puts the agent on the surface when it is not (new bake, teleported transform); false when nothing is near.
    private bool EnsurePlaced()
    {
        var service = NavMesh.Service;
        if (meshVersion != service.SettledVersion)
        {
            meshVersion = service.Version;
            placed = false;
            triedTransformVersion = -1;
            corners.Clear();
            hasPath = false;
            arrived = false;
            pending = hasDestination;
        }
        var moved = updatePosition && Transform.Version != writtenTransformVersion && MovedByOthers();
        if (placed && !moved)
            return true;
        if (!placed && Transform.Version == triedTransformVersion)
            return false;
        triedTransformVersion = Transform.Version;
        var wasPlaced = placed;
        placed = service.Place(Transform.Position - (Vector3.Up * baseOffset), out span, out position);
        writtenTransformVersion = Transform.Version;
        if (!placed)
        {
            corners.Clear();
            hasPath = false;
        }
        else if (wasPlaced && hasDestination)
        {
            pending = true;
        }
        return placed;
    }

    // A script moved the transform (not just turned it) since the agent last wrote it.
    private bool MovedByOthers()
    {
        if (placed && (Transform.Position - NextPosition).SqrMagnitude < 1e-6f)
        {
            writtenTransformVersion = Transform.Version;
            return false;
        }
        return true;
    }

    internal void Simulate(float dt)
    {
        var placedNow = EnsurePlaced();
        if (deferredRequest)
        {
            deferredRequest = false;
            if (!placedNow)
                LogOffSurface();
        }
        if (!placedNow)
        {
            velocity = Vector3.Zero;
            desiredVelocity = Vector3.Zero;
            return;
        }
        if (pending)
            Plan();
        if (dt <= 0f)
            return;
        if (velocityOverride)
        {
            velocityOverride = false;
            var before = position;
            MoveOnSurface(position + (Flat(velocity) * dt));
            velocity = (position - before) / dt;
            speedAlongPath = Flat(velocity).Magnitude;
            Displaced = true;
            return;
        }
        if (arrived && DistanceToGoal > stoppingDistance + (2f * radius) + 0.25f)
        {
            arrived = false;
            Plan();
        }
        if (!Travelling)
        {
            Coast(dt);
            return;
        }
        if (Displaced)
        {
            Displaced = false;
            if (!Query.Walk(span, position, corners[cornerIndex], out var stop) || stop.Span != SpanAt(corners[cornerIndex], stop.Span))
                Plan();
            if (!Travelling)
                return;
        }
        FollowPath(dt);
    }

    private NavMeshQuery Query => NavMesh.Service.Query!;

    private void Plan()
    {
        pending = false;
        arrived = false;
        corners.Clear();
        hasPath = false;
        status = NavMeshPathStatus.PathInvalid;
        if (!NavMesh.Service.PlaceTarget(requested, out var goalSpan, out goal))
            return;
        status = Query.FindPath(span, position, goalSpan, goal, corners);
        hasPath = status != NavMeshPathStatus.PathInvalid;
        cornerIndex = 1;
        if (!hasPath)
            corners.Clear();
    }

    private void FollowPath(float dt)
    {
        var remaining = Remaining();
        if (remaining <= stoppingDistance)
        {
            Arrive(remaining);
            return;
        }
        var wanted = isStopped ? 0f : speed;
        if (autoBraking && !isStopped)
            wanted = MathF.Min(wanted, MathF.Sqrt(2f * acceleration * MathF.Max(0f, remaining - stoppingDistance)));
        desiredVelocity = Flat(corners[cornerIndex] - position).Normalized * (isStopped ? 0f : speed);
        speedAlongPath = Mathf.MoveTowards(speedAlongPath, wanted, acceleration * dt);
        var before = position;
        var step = MathF.Min(speedAlongPath * dt, remaining);
        while (step > 0f && cornerIndex < corners.Count)
        {
            var leg = Flat(corners[cornerIndex] - position);
            var length = leg.Magnitude;
            if (length <= step)
            {
                MoveOnSurface(corners[cornerIndex]);
                step -= length;
                cornerIndex++;
            }
            else
            {
                MoveOnSurface(position + (leg * (step / length)));
                step = 0f;
            }
        }
        velocity = (position - before) / dt;
        if (cornerIndex >= corners.Count || Remaining() <= stoppingDistance)
            Arrive(Remaining());
    }

    // No path to follow: brake whatever velocity is left.
    private void Coast(float dt)
    {
        desiredVelocity = Vector3.Zero;
        speedAlongPath = 0f;
        if (velocity.SqrMagnitude == 0f)
            return;
        var next = Vector3.MoveTowards(Flat(velocity), Vector3.Zero, acceleration * dt);
        if (next.SqrMagnitude < 1e-8f)
        {
            velocity = Vector3.Zero;
            return;
        }
        var before = position;
        MoveOnSurface(position + (next * dt));
        velocity = next.SqrMagnitude > 0f ? (position - before) / dt : Vector3.Zero;
    }

    private void Arrive(float remaining)
    {
        arrived = true;
        arrivedRemaining = MathF.Min(remaining, stoppingDistance);
        speedAlongPath = 0f;
        velocity = Vector3.Zero;
        desiredVelocity = Vector3.Zero;
    }

    /// <summary>Arrival by contact: the destination is taken by an agent that already stands there.</summary>
    internal void ArriveNextToOccupant() => Arrive(stoppingDistance);

    private float Remaining()
    {
        if (cornerIndex >= corners.Count)
            return 0f;
        var total = Vector3.Distance(position, corners[cornerIndex]);
        for (var i = cornerIndex; i + 1 < corners.Count; i++)
            total += Vector3.Distance(corners[i], corners[i + 1]);
        return total;
    }

    /// <summary>Pushed by another agent: moves as far as the surface allows.</summary>
    internal void Push(Vector3 offset)
    {
        MoveOnSurface(position + Flat(offset));
        Displaced = true;
    }

    // Moves the centre straight toward `to` over the surface; at an edge it stops there and slides along the edge.
    private void MoveOnSurface(Vector3 to)
    {
        var query = Query;
        if (query.Walk(span, position, to, out var stop))
        {
            SetOnSpan(stop.Span, to);
            return;
        }
        var reached = EdgePoint(query.Data, stop, to);
        SetOnSpan(stop.Span, reached);
        var slide = to - reached;
        if (stop.AcrossX)
            slide.X = 0f;
        else
            slide.Z = 0f;
        if (Flat(slide).SqrMagnitude < 1e-10f)
            return;
        if (query.Walk(span, position, position + slide, out var along))
            SetOnSpan(along.Span, position + slide);
        else
            SetOnSpan(along.Span, EdgePoint(query.Data, along, position + slide));
    }

    // The point of the line from the agent to `to` just before the blocking edge, kept inside the last open cell.
    private Vector3 EdgePoint(NavMeshData data, NavMeshLine.Stop stop, Vector3 to)
    {
        var p = position + (Flat(to - position) * stop.Fraction);
        var cs = data.CellSize;
        var inset = cs * 0.01f;
        var minX = data.OriginX + (data.CellX(stop.Span) * cs);
        var minZ = data.OriginZ + (data.CellZ(stop.Span) * cs);
        return new Vector3(Math.Clamp(p.X, minX + inset, minX + cs - inset), p.Y, Math.Clamp(p.Z, minZ + inset, minZ + cs - inset));
    }

    private void SetOnSpan(int s, Vector3 p)
    {
        span = s;
        position = new Vector3(p.X, Query.Data.SurfaceHeight(s, p.X, p.Z), p.Z);
    }

    // The span under a path corner: the one of its cell at the corner's height.
    private int SpanAt(Vector3 corner, int fallback)
    {
        var data = Query.Data;
        var s = data.SpanNear(data.CellIndexX(corner.X), data.CellIndexZ(corner.Z), corner.Y, 0.5f);
        return s >= 0 ? s : fallback;
    }

    /// <summary>Puts the transform where the agent is and turns it toward its motion.</summary>
    internal void WriteTransform(float dt)
    {
        if (!placed)
            return;
        var t = Transform;
        if (updatePosition)
            t.Position = NextPosition;
        var flat = Flat(velocity);
        if (updateRotation && dt > 0f && flat.SqrMagnitude > 1e-6f)
            t.Rotation = Quaternion.RotateTowards(t.Rotation, Quaternion.LookRotation(flat), angularSpeed * dt);

        // Reading the placement settles it, so the next change by anyone else shows as a new version.
        _ = t.Position;
        writtenTransformVersion = t.Version;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
