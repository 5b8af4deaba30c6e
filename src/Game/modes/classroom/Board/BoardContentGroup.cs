namespace MonsterChase.Game;

/// <summary>
/// The alpha of everything drawn on the board's face (picture, frame, panel, hint): the board fades its content
/// through it. The content's materials are its own, so fading them touches nothing else in the room.
/// </summary>
public sealed class BoardContentGroup : Behaviour
{
    [NonSerialized]
    private float alpha = 1f;

    [NonSerialized]
    private MeshRenderer[] renderers = [];

    [NonSerialized]
    private TextLabel[] labels = [];

    public float Alpha
    {
        get => alpha;
        set
        {
            alpha = Mathf.Clamp01(value);
            Apply();
        }
    }

    /// <summary>Finds the parts now under the group (after a picture was put on the board) and gives them the alpha.</summary>
    public void Collect()
    {
        renderers = GameObject.GetComponentsInChildren<MeshRenderer>(true);
        labels = GameObject.GetComponentsInChildren<TextLabel>(true);
        Apply();
    }

    private void Apply()
    {
        foreach (var renderer in renderers)
        {
            var material = renderer.SharedMaterial;
            if (material == null)
                continue;
            material.Color = material.Color.WithAlpha(alpha);
            material.Transparent = alpha < 1f;
        }
        foreach (var label in labels)
        {
            label.Color = label.Color.WithAlpha(alpha);
            label.OutlineColor = label.OutlineColor.WithAlpha(alpha);
        }
    }
}
