namespace MonsterChase.Game.Hiding;

/// <summary>One footprint on the floor: takes the shape of its foot and fades from opaque to clear in two seconds.</summary>
public sealed class HS_FootPrint : Behaviour
{
    public const float FadeSeconds = 2f;

    public MeshRenderer? render;
    public Mesh? fpLeft;
    public Mesh? fpRight;
    public Color color;
    public float num;

    // One routine per print, kept running while it is out: a trail reuses its prints several times a second, and
    // starting a routine each time would make garbage.
    [NonSerialized] private Coroutine? fade;
    [NonSerialized] private float elapsed;
    [NonSerialized] private int laidFrame;

    public void Init(bool left)
    {
        var material = render != null ? render.Material : null;
        if (material != null)
            color = material.Color;
        var filter = GetComponent<MeshFilter>();
        if (filter != null)
            filter.SharedMesh = left ? fpLeft : fpRight;
        if (fade == null || fade.IsFinished)
            fade = StartCoroutine(FadeFootPrintRoutine());
        else
            Lay();
    }

    private void Lay()
    {
        num = 1f;
        elapsed = 0f;
        laidFrame = Time.FrameCount;
        SetAlpha();
    }

    // A hundredth of opacity every fiftieth of a second, counted against the time passed, at any frame rate. A print
    // starts to fade in the frame after it was laid.
    private System.Collections.IEnumerator FadeFootPrintRoutine()
    {
        Lay();
        while (true)
        {
            yield return null;
            if (num <= 0f || Time.FrameCount == laidFrame)
                continue;
            elapsed += Time.DeltaTime;
            num = MathF.Max(0f, 1f - (MathF.Floor(elapsed / 0.02f) * 0.01f));
            SetAlpha();
        }
    }

    private void SetAlpha()
    {
        var material = render != null ? render.Material : null;
        if (material != null)
            material.Color = new Color(color.R, color.G, color.B, num);
    }
}
