using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// The boot scene's loading screen: shows the version and fills a bar at a fixed pace (it does not reflect real
/// work). The boot waits until <see cref="fillAmomut"/> passes 1. Without a bar of its own it draws the default
/// screen (<see cref="LoadingScreen"/>) when it wakes.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public const float Step = 0.005f;
    public const float StepSeconds = 0.03f;
    public const float End = 1.25f;

    public ProgressBar? progressBar;

    public Text? txt_Version;

    [NonSerialized]
    public float fillAmomut;

    [NonSerialized]
    public string versionText = "";

    /// <summary>Raised with the new fill amount after each step.</summary>
    public event Action<float>? FillChanged;

    public void StartLoadScene()
    {
        versionText = "version: " + Application.Version;
        if (txt_Version != null)
            txt_Version.Value = versionText;
        StartCoroutine(LoadingStep());
    }

    protected override void Awake()
    {
        if (progressBar == null)
            LoadingScreen.Build(this);
    }

    protected override void Start() => StartLoadScene();

    private IEnumerator LoadingStep()
    {
        // One routine and one wait for the whole fill: the loading screen allocates nothing per step.
        var wait = new WaitForSeconds(StepSeconds);
        while (true)
        {
            fillAmomut += Step;
            if (progressBar != null && progressBar.image != null)
                progressBar.image.FillAmount = fillAmomut;
            FillChanged?.Invoke(fillAmomut);
            yield return wait;
            if (fillAmomut >= End)
                yield break;
        }
    }
}
