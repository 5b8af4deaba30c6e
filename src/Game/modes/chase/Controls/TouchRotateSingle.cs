/*
 * Polls the primary button each frame and publishes the drag offset through static fields, which
 * GameStatics resets. The values stay after release until the next drag moves them on.
 */
namespace MonsterChase.Game;

/// <summary>Tracks one drag of the primary pointer and shares its offset from the press point, as (dx, 0, dy) and (dx, 0, |dy|).</summary>
public sealed class TouchRotateSingle : Behaviour
{
    public static Vector3 eulerRotation;
    public static Vector3 eulerRotation_Forward;

    [NonSerialized]
    public bool dragging;

    [NonSerialized]
    public Vector3 mousePos;

    [NonSerialized]
    public Vector3 offset;

    static TouchRotateSingle() => GameStatics.OnReset(() => (eulerRotation, eulerRotation_Forward) = (Vector3.Zero, Vector3.Zero));

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
            Press();
        else if (Input.GetMouseButton(0))
        {
            // A hold whose press was not seen here starts from the current position, so its first
            // offset is zero.
            if (!dragging)
                Press();
            offset = Input.MousePosition - mousePos;
            // Pressed at (100, 200) and now at (130, 150), this gives (30, 0, -50) and the forward
            // variant (30, 0, 50).
            eulerRotation = new Vector3(offset.X, 0f, offset.Y);
            eulerRotation_Forward = new Vector3(offset.X, 0f, MathF.Abs(offset.Y));
        }
        if (Input.GetMouseButtonUp(0))
            dragging = false;
    }

    private void Press()
    {
        dragging = true;
        mousePos = Input.MousePosition;
    }
}
