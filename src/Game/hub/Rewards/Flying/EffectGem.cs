using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A burst of gold or diamond icons that fly one after another along random curves from one screen point to a
/// counter, play a sound and fade; the first to arrive calls back, so the counter changes when the icons land.
/// Icons are pooled per effect.
/// </summary>
public sealed class EffectGem : Behaviour
{
    public const int PathPoints = 41;
    public const float StartDelay = 0.2f;
    public const float LaunchDelay = 0.1f;
    public const float IconGap = 0.08f;
    public const float StepSeconds = 0.01f;
    public const float FadeSeconds = 0.5f;

    /// <summary>The template of one icon: a drawing under a canvas group, with a sound emitter.</summary>
    public GameObject? gemBase;

    public Transform? pos_1;
    public Transform? pos_2;
    public List<Transform> poolArrayGem = [];

    /// <summary>Icons handed to a burst and not yet home again; a second burst never takes them.</summary>
    private readonly HashSet<Transform> busy = [];

    public void ShowEffectAutoCount(int count, Action? onArrive) =>
        ShowEffectAutoCount(count, Point(pos_1), Point(pos_2), onArrive);

    public void ShowEffectAutoCount(int count, Vector2 from, Vector2 to, Action? onArrive)
    {
        if (count <= 0)
        {
            onArrive?.Invoke();
            return;
        }
        if (!GameObject.ActiveInHierarchy)
            return;
        // Icons are claimed now, so two bursts started in the same frame never share one.
        var icons = new List<Transform>(count);
        for (var k = 0; k < count; k++)
            icons.Add(Claim(k));
        StartCoroutine(Burst(icons, from, to, onArrive));
    }

    /// <summary>A burst sized by an amount: more icons for more currency; none (and the callback at once) for 0.</summary>
    public void ShowEffect(int amount, Vector3 from, Transform? target, Action? onArrive)
    {
        if (amount == 0)
        {
            onArrive?.Invoke();
            return;
        }
        ShowEffectAutoCount(IconsFor(amount), from, target != null ? (Vector2)target.Position : Point(pos_2), onArrive);
    }

    public static int IconsFor(int amount) => amount switch
    {
        <= 50 => 2,
        <= 100 => 3,
        <= 200 => 4,
        <= 300 => 5,
        <= 400 => 6,
        <= 500 => 7,
        <= 1000 => 8,
        _ => 9,
    };

    /// <summary>A quadratic curve of <paramref name="count"/> steps plus its end point.</summary>
    public static void bezier_level2(Vector2 start, Vector2 control, Vector2 end, float step, Vector2[] path, int count)
    {
        ArgumentNullException.ThrowIfNull(path);
        for (var i = 0; i < count; i++)
        {
            var t = i * step;
            var u = 1f - t;
            path[i] = (u * u * start) + (2f * t * u * control) + (t * t * end);
        }
        path[count] = end;
    }

    protected override void OnDestroy() => busy.Clear();

    private Transform Claim(int k)
    {
        Transform? icon = null;
        if (k < poolArrayGem.Count && !poolArrayGem[k].GameObject.ActiveSelf && !busy.Contains(poolArrayGem[k]))
            icon = poolArrayGem[k];
        if (icon == null && gemBase != null)
        {
            icon = Instantiate(gemBase, Transform).Transform;
            icon.GameObject.SetActive(false);
            poolArrayGem.Add(icon);
        }
        icon ??= new GameObject("Gem").Transform;
        busy.Add(icon);
        return icon;
    }

    private IEnumerator Burst(List<Transform> icons, Vector2 from, Vector2 to, Action? onArrive)
    {
        yield return new WaitForSeconds(StartDelay);
        foreach (var icon in icons)
        {
            icon.LocalEulerAngles = Vector3.Zero;
            icon.Position = new Vector3(from.X, from.Y, 0f);
        }
        yield return new WaitForSeconds(LaunchDelay);
        for (var k = 0; k < icons.Count; k++)
        {
            icons[k].GameObject.SetActive(true);
            SetAlpha(icons[k], 1f);
            StartCoroutine(Flight(icons[k], to, k == 0 ? onArrive : null));
            yield return new WaitForSeconds(IconGap);
        }
    }

    private IEnumerator Flight(Transform icon, Vector2 to, Action? onArrive)
    {
        var start = (Vector2)icon.Position;
        var s = start.X + to.X;
        var a = Random.Range(1.5f, 3.5f);
        var b = Random.Range(-1.5f, 1.5f);
        var c = Random.Range(1.5f, 3.5f);
        var d = Random.Range(-1.5f, 1.5f);
        var control = new Vector2((s / a) + b, (s / c) + d);
        var path = new Vector2[PathPoints];
        bezier_level2(start, control, to, 0.025f, path, PathPoints - 1);
        foreach (var point in path)
        {
            icon.Position = new Vector3(point.X, point.Y, 0f);
            yield return new WaitForSeconds(StepSeconds);
        }
        var sound = icon.GetComponent<SoundObject>();
        if (sound != null)
            sound.PlaySound(0, -1f);
        SetAlpha(icon, 0f);
        yield return new WaitForSeconds(FadeSeconds);
        icon.GameObject.SetActive(false);
        busy.Remove(icon);
        onArrive?.Invoke();
    }

    /// <summary>An icon is a drawing of several shapes, so it fades as one through its canvas group.</summary>
    private static void SetAlpha(Transform icon, float alpha)
    {
        var group = icon.GetComponent<CanvasGroup>();
        if (group != null)
            group.Alpha = alpha;
    }

    private static Vector2 Point(Transform? t) => t == null ? Vector2.Zero : (Vector2)t.Position;
}
