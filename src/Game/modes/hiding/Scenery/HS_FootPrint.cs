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

    [NonSerialized] private Coroutine? fade;

    public void Init(bool left)
    {
        var material = render != null ? render.Material : null;
        if (material != null)
            color = material.Color;
        var filter = GetComponent<MeshFilter>();
        if (filter != null)
            filter.SharedMesh = left ? fpLeft : fpRight;
        if (fade != null)
            StopCoroutine(fade);
        fade = StartCoroutine(FadeFootPrintRoutine());
    }

    // A hundredth of opacity every fiftieth of a second, counted against the time passed, at any frame rate.
    private System.Collections.IEnumerator FadeFootPrintRoutine()
    {
        num = 1f;
        var elapsed = 0f;
        SetAlpha();
        while (num > 0f)
        {
            yield return null;
            elapsed += Time.DeltaTime;
            num = MathF.Max(0f, 1f - (MathF.Floor(elapsed / 0.02f) * 0.01f));
            SetAlpha();
        }
        fade = null;
    }

    private void SetAlpha()
    {
        var material = render != null ? render.Material : null;
        if (material != null)
            material.Color = new Color(color.R, color.G, color.B, num);
    }
}
