/*
 * Runs a tap game on the S_CircleOfDestinyTrigger objects, which report back through
 * Func_ClickRight and Func_ClickWrong. Func_SetUp loads the difficulty's numbers before a start;
 * StartRoutine then draws the colours, and LightCurrent lights the one at m_CurrentIndex and
 * starts the bar. A right tap leads through NextRoutine to the next colour, or to the win, while a
 * wrong tap and the bar's end both arrive in Func_ClickWrong. The triggers' m_CanClick and
 * m_IsNeedClick flags are shared state: this manager sets them in bulk, and a trigger clears its
 * own when tapped.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The point-light colour of one circle colour.</summary>
[Serializable]
public sealed class ColorLight_S
{
    public CircleColor m_Color;
    public Color m_ColorLight;
}

/// <summary>
/// The circle of destiny: one circle at a time lights up and must be tapped before the time bar runs out; after the
/// last of a random colour sequence the puzzle is won. A loss disarms every circle and cancels the pending next
/// colour, so the run takes one result.
/// </summary>
public sealed class S_CircleOfDestinyManager : S_IKubboMiniGame
{
    public const float StartWait = 1.5f;
    public const float NextWait = 1f;
    public const float GifBar = 50f;

    public List<CircleColor> m_SetColor = [];
    public S_CircleOfDestinyTrigger[] m_CircleTriggerArray = [];
    public float m_TimeWait = 1f;
    public float m_TimeProcessWaitLoose = 3f;
    public int m_NumberOfColorCicle = 3;
    public Transform? m_ProccessBarModel;
    public Material? m_ProccessBarMaterial;
    public Vector3 m_ProccessBarDefaultScale = Vector3.One;
    public ColorLight_S[] m_ColorLight = [];
    public S_FaceLamp? m_LightPoint;
    public int m_CurrentIndex;
    public S_TutorialCircleOfDestiny? m_TutorialCircleOfDestiny;
    public int m_TUT_NumberOfCircleColor;
    public float m_TUT_TimeWaitCircleColor;
    public float m_TUT_TimeWaitProcessCircleColor;
    public bool m_IsShowTutorial;

    [NonSerialized]
    public PropertyTweener? m_ProcessBarSequence;

    /// <summary>
    /// Holds the pause between two colours so that a loss during it can cancel the next one.
    /// </summary>
    [NonSerialized]
    private Coroutine? nextRoutine;

    public S_CircleOfDestinyManager() => m_KubboMiniGame = KubboMiniGameType._2_CircleOfDestiny;

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        var t = FaceTuning(difficulty);
        m_NumberOfColorCicle = t.m_NumberOfCircleColor;
        m_TimeWait = t.m_TimeWaitCircleColor;
        m_TimeProcessWaitLoose = t.m_TimeWaitProcessCircleColor;
        // The scale found here becomes the full bar, so set-up has to run before a countdown has
        // shrunk the model.
        if (m_ProccessBarModel != null)
            m_ProccessBarDefaultScale = m_ProccessBarModel.LocalScale;
        m_IsShowTutorial = t.m_IsShowTutorial;
    }

    public override void Func_StartOnFace(float rollDuration) => Func_StartCircleOfDestiny(rollDuration);

    public override void Func_StartKubboMiniGame(float delay) => Func_StartCircleOfDestiny(delay);

    public void Func_StartCircleOfDestiny(float delay)
    {
        // A start on an inactive object is ignored. With a delay of 1, the first circle lights
        // after 1 + 1.5 = 2.5 seconds.
        if (GameObject.ActiveInHierarchy)
            StartCoroutine(StartRoutine(delay));
    }

    private IEnumerator StartRoutine(float delay)
    {
        yield return new WaitForSeconds(delay + StartWait);
        if (m_IsShowTutorial && m_TutorialCircleOfDestiny != null)
            m_TutorialCircleOfDestiny.Func_TurnOnTutorial();
        m_CurrentIndex = 0;
        foreach (var circle in m_CircleTriggerArray)
            circle.m_IsNeedClick = false;
        // The upper bound is exclusive, so the values run from 0 to 5. Draws are independent, and
        // a colour may come twice in a row.
        m_SetColor = [.. Enumerable.Range(0, m_NumberOfColorCicle).Select(_ => (CircleColor)Random.Range(0, 6))];
        LightCurrent();
        // LightCurrent arms just the lit circle; arming the rest makes a tap on them count as
        // wrong instead of being ignored.
        SetArmed(true);
        SetBarGlow(true);
    }

    /// <summary>Lights the circle of the current colour, runs the bar and colours the light; nothing when no circle has it.</summary>
    private void LightCurrent()
    {
        if (m_CurrentIndex >= m_SetColor.Count)
            return;
        var colour = m_SetColor[m_CurrentIndex];
        // The first circle with the colour is taken, so two circles sharing one would leave the
        // second a wrong answer.
        var circle = Array.Find(m_CircleTriggerArray, c => c.m_CircleColor == colour);
        if (circle == null)
            return;
        circle.Func_LightUp(m_TimeWait);
        Func_RunProcessBar(m_TimeProcessWaitLoose);
        Func_SetColorLight(colour);
        if (m_IsShowTutorial && m_TutorialCircleOfDestiny != null)
            m_TutorialCircleOfDestiny.Func_TurnOnTutorial(colour);
    }

    public void Func_NextColor()
    {
        SetBarGlow(true);
        m_CurrentIndex++;
        LightCurrent();
    }

    public void Func_ClickRight()
    {
        Func_ResetProcessBar();
        if (m_TutorialCircleOfDestiny != null)
            m_TutorialCircleOfDestiny.Func_TurnOffTutorialOnly();
        // With three colours, taps at index 0 and 1 go on (1 < 3, 2 < 3); at index 2, 3 < 3 fails
        // and the run is won.
        if (m_CurrentIndex + 1 < m_SetColor.Count)
        {
            nextRoutine = StartCoroutine(NextRoutine());
            return;
        }
        // Disarmed before the win is reported, so a late tap can't reach Func_ClickWrong and turn
        // the win into a loss.
        SetArmed(false);
        SetBarGlow(false);
        if (Game != null)
            Game.Func_WinCircleOfDestiny(this);
        SetLight(false);
    }

    private IEnumerator NextRoutine()
    {
        // The tapped circle disarmed itself and is armed again here. No circle is wanted during
        // the pause, so a tap before the next one lights loses.
        SetArmed(true);
        yield return new WaitForSeconds(NextWait);
        nextRoutine = null;
        Func_NextColor();
    }

    public void Func_ClickWrong()
    {
        // The countdown is stopped before the scale is set, as a running tween would overwrite it.
        // A wrong tap thus leaves the bar empty, just as running out of time does.
        KillBar();
        if (m_ProccessBarModel != null)
            m_ProccessBarModel.LocalScale = m_ProccessBarDefaultScale.WithX(0f);
        SetBarGlow(false);
        // Without this, a loss during the pause would still light the next circle and start a new
        // countdown.
        if (nextRoutine != null)
            StopCoroutine(nextRoutine);
        nextRoutine = null;
        foreach (var circle in m_CircleTriggerArray)
        {
            circle.Func_LightDown();
            circle.m_CanClick = false;
            circle.m_IsNeedClick = false;
        }
        if (m_TutorialCircleOfDestiny != null)
            m_TutorialCircleOfDestiny.Func_TurnOffTutorialOnly();
        if (Game != null)
            Game.Func_Loose();
        SetLight(false);
    }

    public void Func_RunProcessBar(float seconds)
    {
        Func_ResetProcessBar();
        if (m_ProccessBarModel == null)
            return;
        // Running out of time is handled as a wrong tap. Without a bar model there is no tween,
        // and so no time limit.
        m_ProcessBarSequence = m_ProccessBarModel.TweenScale(m_ProccessBarDefaultScale.WithX(0f), seconds).OnComplete(Func_ClickWrong);
    }

    public void Func_ResetProcessBar()
    {
        KillBar();
        if (m_ProccessBarModel != null)
            m_ProccessBarModel.LocalScale = m_ProccessBarDefaultScale;
    }

    private void KillBar()
    {
        if (m_ProcessBarSequence != null && m_ProcessBarSequence.IsActive())
            m_ProcessBarSequence.Kill();
        m_ProcessBarSequence = null;
    }

    public void Func_SetColorLight(CircleColor colour)
    {
        var entry = Array.Find(m_ColorLight, c => c.m_Color == colour);
        // With no entry for the colour, the light keeps its present colour and state.
        if (entry == null || m_LightPoint == null)
            return;
        m_LightPoint.Color = entry.m_ColorLight;
        SetLight(true);
    }

    public void Func_DeactiveTutorial()
    {
        if (m_TutorialCircleOfDestiny != null)
            m_TutorialCircleOfDestiny.Func_TurnOffTutorialOnly();
    }

    /// <summary>The showcase: a random circle of the sequence glows, the bar runs long.</summary>
    public void Func_NextColorCrateGIF()
    {
        SetBarGlow(true);
        if (m_SetColor.Count == 0)
            return;
        // Draws from the first five entries at most: 3 colours give index 0 to 2, 8 colours give 0
        // to 4.
        var colour = m_SetColor[Random.Range(0, Math.Min(5, m_SetColor.Count))];
        var circle = Array.Find(m_CircleTriggerArray, c => c.m_CircleColor == colour);
        if (circle == null)
            return;
        circle.Func_LightUpGif(m_TimeWait);
        Func_SetColorLight(colour);
        Func_RunProcessBar(GifBar);
    }

    private void SetArmed(bool armed)
    {
        foreach (var circle in m_CircleTriggerArray)
            circle.m_CanClick = armed;
    }

    private void SetBarGlow(bool on)
    {
        if (m_ProccessBarMaterial != null)
            m_ProccessBarMaterial.EmissionColor = on ? m_ProccessBarMaterial.Color * 0.6f : Color.Black;
    }

    private void SetLight(bool on)
    {
        if (m_LightPoint != null)
            m_LightPoint.Func_Light(on);
    }

    /// <summary>
    /// A bar left running would end in Func_ClickWrong and report a loss for a disabled puzzle.
    /// </summary>
    protected override void OnDisable() => KillBar();
}
