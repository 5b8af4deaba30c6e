/*
 * Runs the light puzzle as a chain of coroutines: Func_SetUp loads the face's tuning and layout,
 * Func_StartFlickLight picks a code and plays the patterns, and the buttons are armed once the
 * code has flashed. Each press then comes back through Func_ClickButtonLight, which either keeps
 * waiting, starts the next wave, or reports a win or loss to the game. Set-up has to come before a
 * start, because the code list and button array are read from it. Codes hold button ids, and
 * pressed buttons are remembered in the buttons' own m_IsClickChoose flags.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>One board layout of the deathly light face.</summary>
[Serializable]
public sealed class ButtonLightController_S
{
    public S_ButtonLightController[] m_ButtonLightController = [];
}

/// <summary>
/// The deathly light: the board flickers random patterns, then flashes the code; the player presses the code's
/// buttons in any order, wave by wave. The board is locked while it flashes a cleared wave or a loss, so every wave
/// and every run takes one result.
/// </summary>
public sealed class S_DeathlyLightManager : S_IKubboMiniGame
{
    /// <summary>
    /// A flash is lit for one step and dark for one step, so the four of FlashCount take 4 x 0.4 =
    /// 1.6 seconds.
    /// </summary>
    public const float FlashStep = 0.2f;
    public const int FlashCount = 4;
    public const float StartWait = 1f;
    public const float DemoStep = 0.5f;

    public ButtonLightController_S[] m_BtnLightArray = [];
    public S_ButtonLightController[] m_ButtonLightController = [];
    public S_KubboPuzzDifficult? m_KubboPuzzDifficult;
    public int[] m_CurrentLineCode = [];
    public int m_NumberFlickLight = 2;
    public float m_TimeEachFlickLight = 0.5f;
    public int m_CurrenWave;
    public int m_IndexLineCode;
    public int m_DeadlyLightIndex;
    public int m_NumberOfWave = 1;
    public LineCode_S[] m_LineCode = [];
    public int m_TUTNumberOfWave;
    public LineCode_S[] m_TUTLineCode = [];
    public bool m_IsShowTutorial;
    public int m_LastRandomLineCode;

    public S_DeathlyLightManager() => m_KubboMiniGame = KubboMiniGameType._0_DeathlyLight;

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        m_KubboPuzzDifficult = difficulty;
        var face = FaceTuning(difficulty);
        m_NumberOfWave = face.m_NumberOfWave;
        m_LineCode = face.m_LineCode;
        m_IsShowTutorial = face.m_IsShowTutorial;
        m_DeadlyLightIndex = face.m_DeadlyLightIndex;
        UseLayout(m_DeadlyLightIndex);
    }

    private void UseLayout(int index)
    {
        m_ButtonLightController = m_BtnLightArray[index].m_ButtonLightController;
        // Ids are positions in the layout, so reordering this array changes which buttons a code
        // means.
        for (var i = 0; i < m_ButtonLightController.Length; i++)
            m_ButtonLightController[i].m_ID = i;
        // Walks the layouts in order and sets each button on or off, so a button shared by two
        // layouts would keep the state of the later one.
        for (var l = 0; l < m_BtnLightArray.Length; l++)
        {
            foreach (var button in m_BtnLightArray[l].m_ButtonLightController)
                button.GameObject.SetActive(l == index);
        }
    }

    public override void Func_StartOnFace(float rollDuration) => Func_StartFlickLight();

    public void Func_StartFlickLight()
    {
        // Chosen before the flicker, because the code flash reads this index while
        // m_CurrentLineCode is filled in only afterwards.
        m_IndexLineCode = Random.Range(0, m_LineCode.Length);
        SetArmed(false);
        // Presses from the previous wave must be cleared here: LightDownAll keeps them, and
        // Func_CheckWin would count them towards the new code.
        foreach (var button in m_ButtonLightController)
            button.m_IsClickChoose = false;
        StartCoroutine(FlickRandomCodes());
    }

    private IEnumerator FlickRandomCodes()
    {
        yield return new WaitForSeconds(StartWait);
        // The bound is inclusive, so a setting of 2 shows three patterns, 1.5 seconds at the
        // default pace.
        for (var i = 0; i <= m_NumberFlickLight; i++)
        {
            PlaySound(SFXType._32_Kubbo_Light_RandomOnly);
            Func_ShowRandomLightUp();
            yield return new WaitForSeconds(m_TimeEachFlickLight);
        }
        // Waits for the whole flash to finish, so the buttons are armed only after the code has
        // gone dark.
        yield return Flash(ShowCodeWhite, SFXType._33_Kubbo_Light_RandomSelect);
        m_CurrentLineCode = m_LineCode[m_IndexLineCode].m_Number;
        SetArmed(true);
        if (m_IsShowTutorial)
        {
            Func_DeactiveTutorial();
            foreach (var button in m_ButtonLightController)
            {
                if (Array.IndexOf(m_CurrentLineCode, button.m_ID) >= 0)
                    button.Func_SetActiveTutorial();
            }
        }
    }

    /// <summary>A random code other than the last one shown, lit white.</summary>
    public void Func_ShowRandomLightUp()
    {
        LightDownAll();
        // Avoiding a repeat needs a second code to choose from; with fewer than two the board just
        // stays dark.
        if (m_LineCode.Length < 2)
            return;
        // Draws from one value fewer than there are codes, then steps over the last one shown.
        // With 4 codes and 1 shown last, draws of 0, 1 and 2 become 0, 2 and 3, each equally
        // likely, with no redraw loop.
        var pick = Random.Range(0, m_LineCode.Length - 1);
        if (pick >= m_LastRandomLineCode)
            pick++;
        m_LastRandomLineCode = pick;
        Light(m_LineCode[pick].m_Number, b => b.Func_LightUp());
    }

    public void Func_ClickButtonLight(S_ButtonLightController button)
    {
        // One button outside the code ends the run. The board is disarmed at once, but the loss is
        // reported only after the code has flashed red.
        if (Array.IndexOf(m_CurrentLineCode, button.m_ID) < 0)
        {
            Func_DeactiveTutorial();
            PlaySound(SFXType._35_Kubbo_Wrong2);
            SetArmed(false);
            if (Game != null && Game.m_KubboCharacterController != null)
                Game.m_KubboCharacterController.m_StopUpdate = true;
            StartCoroutine(EndFlash(ShowCodeRed, null, () =>
            {
                if (Game != null)
                    Game.Func_Loose();
            }));
            return;
        }
        PlaySound(SFXType._34_Kubbo_PressButton);
        button.Func_LightUpChoose();
        // A correct press that leaves the code incomplete just stays lit and the board remains
        // armed.
        if (!Func_CheckWin())
            return;
        SetArmed(false);
        // Waves count from 0, so with m_NumberOfWave at 3 the waves 0 and 1 lead on to another and
        // wave 2 wins.
        if (m_CurrenWave < m_NumberOfWave - 1)
        {
            StartCoroutine(EndFlash(ShowCodeGreen, null, () =>
            {
                m_CurrenWave++;
                Func_StartFlickLight();
            }));
        }
        else
        {
            StartCoroutine(EndFlash(ShowCodeGreen, SFXType._33_Kubbo_Light_RandomSelect, () =>
            {
                if (Game != null)
                    Game.Func_WinDeathlyLight(this);
            }));
        }
    }

    /// <summary>
    /// Counting is enough because a wrong button returns before it is marked, and pressing a right
    /// one twice still counts once. A code therefore needs distinct ids that exist on the layout,
    /// or its length is never reached.
    /// </summary>
    public bool Func_CheckWin() => m_ButtonLightController.Count(b => b.m_IsClickChoose) >= m_CurrentLineCode.Length;

    /// <summary>
    /// Delays the outcome until the flash is over; callers disarm the board first so that no press
    /// lands in between.
    /// </summary>
    private IEnumerator EndFlash(Action pattern, SFXType? sound, Action end)
    {
        yield return Flash(pattern, sound);
        end();
    }

    private IEnumerator Flash(Action pattern, SFXType? sound)
    {
        for (var i = 0; i < FlashCount; i++)
        {
            if (sound != null)
                PlaySound(sound.Value);
            pattern();
            yield return new WaitForSeconds(FlashStep);
            LightDownAll();
            yield return new WaitForSeconds(FlashStep);
        }
    }

    private void ShowCodeWhite() => Light(m_LineCode[m_IndexLineCode].m_Number, b => b.Func_LightUp());

    private void ShowCodeGreen() => Light(m_LineCode[m_IndexLineCode].m_Number, b => b.Func_LightUpGreen());

    private void ShowCodeRed() => Light(m_LineCode[m_IndexLineCode].m_Number, b => b.Func_LightUpRed());

    private void Light(int[] code, Action<S_ButtonLightController> look)
    {
        // Clears the board first, so a pattern replaces the last one instead of adding to it.
        LightDownAll();
        foreach (var button in m_ButtonLightController)
        {
            if (Array.IndexOf(code, button.m_ID) >= 0)
                look(button);
        }
    }

    private void LightDownAll()
    {
        foreach (var button in m_ButtonLightController)
        {
            var chosen = button.m_IsClickChoose;
            button.Func_LightDown();
            // The flash only changes looks: what this wave pressed stays pressed.
            button.m_IsClickChoose = chosen;
        }
    }

    public void Func_ShowUpAllLightRed()
    {
        foreach (var button in m_ButtonLightController)
            button.Func_LightUpRed();
    }

    public void Func_TurnOffAllLightWhite() => LightDownAll();

    public void Func_DeactiveTutorial()
    {
        foreach (var button in m_ButtonLightController)
            button.Func_SetDeactiveTutorial();
    }

    /// <summary>The showcase: a random pattern every half second, forever, on the last layout up to the fifth.</summary>
    public void Func_StartFlickLightLoop()
    {
        // Layouts count from 0: seven layouts give index 4, three give index 2.
        UseLayout(Math.Min(4, m_BtnLightArray.Length - 1));
        StartCoroutine(DemoLoop());
    }

    private IEnumerator DemoLoop()
    {
        var step = new WaitForSeconds(DemoStep);
        while (true)
        {
            Func_ShowRandomLightUp();
            yield return step;
        }
    }

    private void SetArmed(bool armed)
    {
        foreach (var button in m_ButtonLightController)
            button.m_CanClick = armed;
    }
}
