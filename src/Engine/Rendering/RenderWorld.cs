namespace MonsterChase.Engine;

/// <summary>
/// Everything the window host draws, per world: the enabled renderers, cameras, lights, lines, labels and bursts
/// (each registers while enabled and active), the lighting settings, and the particle simulation step.
/// </summary>
internal sealed class RenderWorld : IWorldService
{
    public static RenderWorld Current => World.Current.Service<RenderWorld>();

    public SlotList<MeshRenderer> Renderers { get; } = new();
    public SlotList<Camera> Cameras { get; } = new();
    public SlotList<Light> Lights { get; } = new();
    public SlotList<LineRenderer> Lines { get; } = new();
    public SlotList<TextLabel> Labels { get; } = new();
    public SlotList<ParticleBurst> Bursts { get; } = new();
    public RenderSettingsState Settings { get; } = new();

    public void Attach(World world) => world.AddSystem(FramePhase.Update, StepBursts);

    private void StepBursts()
    {
        var dt = Time.DeltaTime;
        for (var i = Bursts.Count - 1; i >= 0; i--)
            Bursts[i].Step(dt);
    }

    /// <summary>Fills <paramref name="into"/> with the enabled cameras in drawing order (by depth, then age).</summary>
    public void CamerasInDrawOrder(List<Camera> into)
    {
        into.Clear();
        for (var i = 0; i < Cameras.Count; i++)
            into.Add(Cameras[i]);
        into.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.InstanceId.CompareTo(b.InstanceId));
    }

    /// <summary>The brightest enabled light, if any.</summary>
    public Light? MainLight()
    {
        Light? best = null;
        for (var i = 0; i < Lights.Count; i++)
        {
            var light = Lights[i];
            if (best == null || light.Intensity > best.Intensity)
                best = light;
        }
        return best;
    }
}
