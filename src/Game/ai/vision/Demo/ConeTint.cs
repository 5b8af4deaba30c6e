namespace MonsterChase.Game.Vision;

/// <summary>Colours its cone warm while the enemy is calm and red while it chases, so players read danger at a glance.</summary>
public sealed class ConeTint : Behaviour
{
    public Color idle_color = ThemePalette.VisionIdle;
    public Color chase_color = ThemePalette.VisionChase;

    [NonSerialized] private FanCone? cone;

    protected override void Start() => cone = GetComponent<FanCone>();

    protected override void LateUpdate()
    {
        if (cone == null)
            return;
        var enemy = cone.OwnerEnemy;
        var color = enemy != null && enemy.IsRunning() ? chase_color : idle_color;
        Tint(cone.cone_renderer, color);
        Tint(cone.far_renderer, color * new Color(1f, 1f, 1f, 0.6f));
    }

    private static void Tint(MeshRenderer? renderer, Color color)
    {
        var material = renderer != null ? renderer.SharedMaterial : null;
        if (material != null && material.Color != color)
            material.Color = color;
    }
}
