namespace MonsterChase.Game;

/// <summary>A see-through fan on the ground in front of a monster, in its colour, clipped by the level's walls.</summary>
public static class ViewConeFactory
{
    public static RadarView Build(Transform parent, Color colour, float halfWidth = 2.5f, float depth = 4.5f)
    {
        var go = ChaseMeshes.Empty("ViewCone", parent, new Vector3(0f, 0.06f, 0.4f));
        var filter = go.AddComponent<MeshFilter>();
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.SharedMaterial = new Material { Color = new Color(colour.R, colour.G, colour.B, 0.28f), Transparent = true, Unlit = true };
        renderer.ShadowCasting = false;
        var cone = go.AddComponent<RadarView>();
        cone._meshFilter = filter;
        cone._meshRenderer = renderer;
        cone._size = new Vector2(halfWidth, depth);
        cone._layerMask = new LayerMask(1 << 0);
        cone._victimLayerMask = new LayerMask(1 << ChaseLayers.Player);
        return cone;
    }
}
