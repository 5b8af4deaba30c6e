namespace MonsterChase.Engine;

/// <summary>Clips the drawing and the pointer hits of everything below to this rectangle (scroll lists).</summary>
public sealed class RectMask : Behaviour
{
    public RectTransform RectTransform => UIObjects.Rect(GameObject);

    protected override void Awake() => UIObjects.Rect(GameObject);
}
