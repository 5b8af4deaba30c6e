namespace MonsterChase.Engine;

/// <summary>
/// Ties a collider component (3D or 2D) to its simulation: registers it while it is enabled and active, refreshes
/// its shape when its settings change, and answers for its current shape.
/// </summary>
internal sealed class ColliderLink(Behaviour owner, IShapeSource source, bool planar)
{
    private PhysicsShape? entry;

    public Simulation Simulation => planar ? PhysicsWorld.Current.Flat : PhysicsWorld.Current.Space;

    public PhysicsShape Entry => entry ??= new PhysicsShape(owner, source, Simulation.NewShapeId());

    /// <summary>The world shape now, refreshed if the transform moved since the simulation last saw it.</summary>
    public WorldShape CurrentShape()
    {
        if (entry == null || !entry.Live)
            return source.ComputeShape();
        if (entry.Dirty || entry.SeenVersion != owner.Transform.Version)
            Simulation.Refresh(entry);
        return entry.Shape;
    }

    public void SettingsChanged()
    {
        if (entry != null)
            Simulation.MarkDirty(entry);
    }

    public void Register() => Simulation.Add(Entry);

    public void Unregister()
    {
        if (entry != null)
            Simulation.Remove(entry);
    }
}
