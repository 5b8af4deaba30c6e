using System.Collections;

namespace MonsterChase.Game;

/// <summary>
/// A development aid for recording showcase footage: on Q the cube spins without end and its puzzles loop their
/// demonstrations together (the arrow swings fast, a circle lights every second, the lights flicker, the claw slides). Each press
/// starts another set of loops on top. It plays no game and reports nothing.
/// </summary>
public sealed class S_CreateGif : Behaviour
{
    public const float SpinTime = 0.3f;
    public const float CircleStep = 1f;

    /// <summary>The circle showcase draws from the first five colours of the circle's sequence.</summary>
    public const int ShowcaseColours = 5;

    public Transform? m_Box;
    public S_ArrowOfFateManager? m_ArrowManager;
    public S_CircleOfDestinyManager? m_CircleOfDestiny;
    public S_DeathlyLightManager? m_DeadlyLight;
    public S_ClawsCarnageManager? m_ClawsCarnageManager;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Q))
            Func_StartMove();
    }

    public void Func_StartMove()
    {
        if (m_Box != null)
        {
            m_Box.TweenLocalRotate(new Vector3(0f, 360f, 0f), SpinTime, RotateMode.LocalAxisAdd)
                .SetEase(Ease.Linear)
                .SetLoops(-1, LoopType.Incremental);
        }
        Show(m_ArrowManager);
        Show(m_CircleOfDestiny);
        Show(m_DeadlyLight);
        Show(m_ClawsCarnageManager);
        if (m_ArrowManager != null)
            m_ArrowManager.Func_StartRotateArrowCreafGif();
        if (m_CircleOfDestiny != null)
        {
            // A circle that never ran holds no colours yet, or fewer than the showcase draws from.
            if (m_CircleOfDestiny.m_SetColor.Count < ShowcaseColours)
                m_CircleOfDestiny.m_SetColor = [.. Enum.GetValues<CircleColor>()];
            StartCoroutine(CircleLoop(m_CircleOfDestiny));
        }
        if (m_DeadlyLight != null)
        {
            m_DeadlyLight.Func_StartFlickLightLoop();
            // Patterns must differ in a row; a board no level set up gets pairs of lights to flicker.
            var buttons = m_DeadlyLight.m_ButtonLightController.Length;
            if (m_DeadlyLight.m_LineCode.Length < 2 && buttons >= 2)
                m_DeadlyLight.m_LineCode = [.. Enumerable.Range(0, buttons).Select(i => new LineCode_S { m_Number = [i, (i + (buttons / 2)) % buttons] })];
        }
        SwingClaw();
    }

    private void SwingClaw()
    {
        if (m_ClawsCarnageManager != null && m_ClawsCarnageManager.m_HandleClawController != null)
            m_ClawsCarnageManager.m_HandleClawController.Func_StartMoveLeftRightGif();
    }

    private static IEnumerator CircleLoop(S_CircleOfDestinyManager circles)
    {
        var step = new WaitForSeconds(CircleStep);
        while (true)
        {
            circles.Func_NextColorCrateGIF();
            yield return step;
        }
    }

    /// <summary>The puzzle alone on its face, so the four demonstrations face out on four sides.</summary>
    private void Show(S_IKubboMiniGame? puzzle)
    {
        var box = m_Box != null ? m_Box.GetComponent<S_FakeBoxController>() : null;
        if (puzzle == null || box == null)
            return;
        foreach (var candidate in box.Face(puzzle.m_BoxFace))
            candidate.GameObject.SetActive(candidate == puzzle);
    }
}
