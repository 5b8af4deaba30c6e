/*
 * Directs the claw game's turns, while S_HandleClawController moves the claw and
 * S_ThingClawManager fills the pit. After Func_SetUp, Func_StartClawCarnage clears the last run,
 * draws a turn and leaves ShowThingsLater to open the button and start the swing. A press goes to
 * Func_GrapeDown; the carriage answers through Func_Delivered, or through Func_Loose or a new
 * swing on an empty grab. Func_Win then asks for another thing, starts the next turn or ends the
 * puzzle. m_IsDecided blocks further presses and results after the first outcome.
 */
using System.Collections;

namespace MonsterChase.Game;

public delegate void GrapeDownHandler();

/// <summary>
/// The claws carnage: a carriage swings over a pit of things and the box's screen shows the wanted one; the grab
/// button drops the claw, and what it holds is carried to the box. The wanted thing counts, anything else loses;
/// each turn wants a number of things, and the last turn's last thing wins.
/// </summary>
public sealed class S_ClawsCarnageManager : S_IKubboMiniGame
{
    public const float ShowThingsWait = 2f;
    public const float SpeedUp = 1.2f;

    public S_BoxHandClawController? m_BoxHandClawController;
    public S_ButtonHandClawController? m_ButtonHandClawController;
    public S_HandClawController? m_HandClawController;
    public S_HandleClawController? m_HandleClawController;
    public S_ClawTutorialTrigger? m_ClawTutorial;
    public S_ThingClawManager[] m_ThingClawManagerArray = [];
    public S_ThingClawManager? m_ThingClawManager;
    public S_ThingHandClaw[] m_ThingHandClawArray = [];
    public int m_MaxTurn;
    public int m_CurrentTurn;
    public int m_CurrentNumberThingTaken;
    public int[] m_NumberThingNeeded = [];
    public float m_HandleMoveSpeed = 1f;
    /// <summary>
    /// Matches the m_ID that Func_SetRandomThing gives a thing and its twin in draw order, so it
    /// holds for one turn's draw. It is -1 when nothing is on offer.
    /// </summary>
    public int m_IDThingsNeeded;
    public int m_NumberShowingThing;
    public bool m_IsGrabNothingLoose;
    public GameObject[] m_LightPoint = [];
    public float m_TUT_HandleMoveTime;
    public Material? m_BoxTVRenderer;
    public bool m_IsShowTutorial;

    /// <summary>The run has its result: nothing more counts until the puzzle starts again.</summary>
    [NonSerialized]
    public bool m_IsDecided;

    /// <summary>
    /// Kept so that a restart can cancel a reveal still waiting from the run before.
    /// </summary>
    [NonSerialized]
    private Coroutine? showThings;

    public event GrapeDownHandler? Event_GrapeDown;

    public S_ClawsCarnageManager() => m_KubboMiniGame = KubboMiniGameType._5_ClawsCarnage;

    public override void Func_SetUp(S_KubboPuzzDifficult difficulty)
    {
        var face = FaceTuning(difficulty);
        m_HandleMoveSpeed = face.m_HandleMoveSpeed;
        m_NumberThingNeeded = face.m_ClawNumberThingNeeded;
        // One entry per turn: { 2, 1 } means two turns, with two things wanted in the first and
        // one in the second.
        m_MaxTurn = m_NumberThingNeeded.Length;
        m_IsShowTutorial = face.m_IsShowTutorial;
        m_NumberShowingThing = face.m_NumberShowingThing;
        m_IsGrabNothingLoose = face.m_IsGrabNothingLoose;
        m_ThingClawManager = m_ThingClawManagerArray[face.m_IndexSizeClaw];
        foreach (var set in m_ThingClawManagerArray)
            set.GameObject.SetActive(false);
        m_ThingClawManager.GameObject.SetActive(true);
    }

    public override void Func_StartKubboMiniGame(float delay) => Func_StartClawCarnage();

    public override void Func_StartOnFace(float rollDuration) => Func_StartClawCarnage();

    public void Func_StartClawCarnage()
    {
        if (m_ThingClawManager == null)
            return;
        if (showThings != null)
            StopCoroutine(showThings);
        // Kills a carry in progress too, whose end would otherwise deliver an old thing into the
        // new run.
        if (m_HandleClawController != null)
            m_HandleClawController.Func_StopAll();
        // Must come before DrawTurn, which replaces this array with the new draw.
        foreach (var thing in m_ThingHandClawArray)
            thing.Func_Show(false);
        // A thing still hanging from the claw after a lost run goes back to the pit too.
        m_ThingClawManager.Func_HiddenAllThing();
        m_IsDecided = false;
        m_CurrentTurn = 0;
        m_CurrentNumberThingTaken = 0;
        if (m_HandClawController != null)
            m_HandClawController.Func_Reset();
        DrawTurn();
        if (m_IsShowTutorial && m_ClawTutorial != null)
            m_ClawTutorial.Func_TurnOnTutorial(m_IDThingsNeeded);
        showThings = StartCoroutine(ShowThingsLater());
    }

    private void DrawTurn()
    {
        // Fills m_ThingHandClawArray and numbers the things, so it has to run before PickWanted
        // chooses among them.
        m_ThingClawManager!.Func_SetRandomThing();
        m_IDThingsNeeded = PickWanted();
    }

    private int PickWanted() => m_ThingHandClawArray.Length > 0 ? m_ThingHandClawArray[Random.Range(0, m_ThingHandClawArray.Length)].m_ID : -1;

    private IEnumerator ShowThingsLater()
    {
        yield return new WaitForSeconds(ShowThingsWait);
        showThings = null;
        PlaySound(SFXType._36_Kubbo_Piano_Do);
        ShowWanted();
        foreach (var thing in m_ThingHandClawArray)
            thing.Func_ShowUp();
        Func_TurnOnLight();
        SetButton(true);
        if (m_HandleClawController != null)
        {
            // Each turn begins at the tuned speed again; the speed-up in Func_Win builds up within
            // a turn.
            m_HandleClawController.m_Speed = m_HandleMoveSpeed;
            m_HandleClawController.Func_StartMoveLeftRight();
        }
    }

    private void ShowWanted()
    {
        if (m_BoxHandClawController != null)
            m_BoxHandClawController.Func_ShowThingNeedClaw(m_IDThingsNeeded);
    }

    /// <summary>The grab button was pressed: the claw drops.</summary>
    public void Func_GrapeDown()
    {
        if (m_IsDecided)
            return;
        if (m_ClawTutorial != null)
            m_ClawTutorial.Func_TurnOffTutorial();
        Event_GrapeDown?.Invoke();
        PlaySound(SFXType._42_Kubbo_Bear_MoveUp);
        PlaySound(SFXType._34_Kubbo_PressButton);
        // Stays closed while the claw is busy. An empty grab that doesn't lose reopens it, as does
        // Func_Win when the turn goes on; a new turn waits for ShowThingsLater.
        SetButton(false);
        if (m_HandleClawController != null)
            m_HandleClawController.Func_StartGrapeDown();
    }

    public void Func_GrapeToBox()
    {
        if (m_HandleClawController != null)
            m_HandleClawController.Func_GrapeToBox();
    }

    /// <summary>A carried thing has landed in the box: the wanted one counts, any other loses.</summary>
    public void Func_Delivered(S_ThingHandClaw thing)
    {
        PlaySound(SFXType._45_Lumi_BoxFall1);
        if (thing.m_ID != m_IDThingsNeeded)
        {
            Func_Loose();
            return;
        }
        thing.Func_Show(false);
        Func_Win();
    }

    public void Func_Win()
    {
        if (m_IsDecided)
            return;
        // With { 2, 1 } needed: the first delivery gives 1 >= 2, false, so another thing is
        // wanted; the second gives 2 >= 2 and turn 0 < 1, so the next turn starts; the third gives
        // 1 >= 1 and 1 < 1 fails, so the puzzle is won.
        m_CurrentNumberThingTaken++;
        if (m_CurrentNumberThingTaken >= m_NumberThingNeeded[m_CurrentTurn])
        {
            if (m_CurrentTurn < m_MaxTurn - 1)
            {
                m_ThingClawManager!.Func_HiddenAllThing();
                Func_StartNextTurnClawCanarge();
                return;
            }
            m_IsDecided = true;
            SetButton(false);
            Func_TurnOffLight();
            if (Game != null)
                Game.Func_WinClawsCarnage(this);
            return;
        }
        var taken = m_IDThingsNeeded;
        // The delivered thing leaves the offer so it can't be wanted again. Ids are not
        // renumbered: taking 1 from 0, 1, 2 leaves id 2 at index 1, which is why PickWanted
        // returns m_ID and not the index.
        m_ThingHandClawArray = [.. m_ThingHandClawArray.Where(t => t.m_ID != taken)];
        // Makes the hand forget the delivered thing; otherwise an empty next drop would count as
        // holding it.
        if (m_HandClawController != null)
            m_HandClawController.Func_Reset();
        m_IDThingsNeeded = PickWanted();
        PlaySound(SFXType._36_Kubbo_Piano_Do);
        ShowWanted();
        SetButton(true);
        if (m_HandleClawController != null)
        {
            // Compounds with each delivery in a turn: from 1 to 1.2, then to 1.44.
            m_HandleClawController.m_Speed *= SpeedUp;
            m_HandleClawController.Func_StartMoveLeftRight();
        }
    }

    public void Func_StartNextTurnClawCanarge()
    {
        m_CurrentTurn++;
        m_CurrentNumberThingTaken = 0;
        if (m_HandClawController != null)
            m_HandClawController.Func_Reset();
        // Redraws ids and slots, so the wanted id of the turn before no longer means the same
        // thing.
        DrawTurn();
        PlaySound(SFXType._36_Kubbo_Piano_Do);
        ShowWanted();
        showThings = StartCoroutine(ShowThingsLater());
    }

    public void Func_Loose()
    {
        if (m_IsDecided)
            return;
        // Set first, so a later delivery or press can't add a second result.
        m_IsDecided = true;
        SetButton(false);
        if (m_HandleClawController != null)
            m_HandleClawController.Func_StopAll();
        if (Game != null)
            Game.Func_Loose();
        Func_TurnOffLight();
        PlaySound(SFXType._19_ClickWrongColor);
    }

    public void Func_TurnOnLight() => SetLights(true);

    public void Func_TurnOffLight() => SetLights(false);

    private void SetLights(bool on)
    {
        foreach (var light in m_LightPoint)
            light.SetActive(on);
    }

    private void SetButton(bool open)
    {
        if (m_ButtonHandClawController != null)
            m_ButtonHandClawController.m_CanClick = open;
    }
}
