using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The boot scene's loading screen: shows the version and fills a bar at a fixed pace (it does not reflect real
/// work). The boot waits until <see cref="fillAmomut"/> passes 1. Drawing is the screen's: it reads
/// <see cref="versionText"/> and listens to <see cref="FillChanged"/>.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public const float Step = 0.005f;
    public const float StepSeconds = 0.03f;
    public const float End = 1.25f;

    [NonSerialized]
    public float fillAmomut;

    [NonSerialized]
    public string versionText = "";

    /// <summary>Raised with the new fill amount after each step, for the bar's fill image.</summary>
    public event Action<float>? FillChanged;

    public void StartLoadScene()
    {
        versionText = "version: " + Application.Version;
        StartCoroutine(LoadingStep());
    }

    protected override void Start() => StartLoadScene();

    private IEnumerator LoadingStep()
    {
        fillAmomut += Step;
        FillChanged?.Invoke(fillAmomut);
        yield return new WaitForSeconds(StepSeconds);
        if (fillAmomut < End)
            StartCoroutine(LoadingStep());
    }
}
