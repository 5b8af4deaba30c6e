/*
 * Start settles the difficulty and passes it to Func_LoadScene, which turns saved progress into a
 * loop index, copies that loop and hands it to the round. Everything the round reads later, such
 * as its waves, its screen and its player, is linked here first, and the round's object is
 * switched on last. When no loop can be found the method logs an error and leaves before placing
 * or linking anything.
 */
namespace MonsterChase.Game;

/// <summary>
/// The colour memory scene's loader: picks the loop from the saved progress (or the level chosen at home), places
/// its room and floor, links the round, the screen and the player, colours the buttons and switches on the screens.
/// </summary>
public sealed class S_ManagerSceneColor : Behaviour
{
    public List<SceneColorAndDifficult_S> m_GameColorDifficult = [];
    public S_GameColorManager? m_CurrentColorManager;
    public MiniGameDifficulty m_Difficult;
    public S_UIColorManager? m_UIColorManager;
    public S_PlayerColorController? m_PlayerColorController;
    public List<GameObject> m_MapSceneObj = [];
    public List<GameObject> m_GroundObj = [];
    public LoopColorTurn_S m_LoopColor = new();
    public int m_CurrentColorLoopIndex;

    protected override void Start()
    {
        // Without both singletons the difficulty set on the component stands, so the scene can
        // also run by itself.
        if (DataManagerNew.Instance != null && GameManager.ins != null)
            m_Difficult = (MiniGameDifficulty)GameManager.ins.typeLevelLoad;
        Func_LoadScene((int)m_Difficult);
    }

    /// <summary>The number of loops of a difficulty (0 when it has none).</summary>
    public int LoopCount(MiniGameDifficulty difficulty) =>
        m_GameColorDifficult.Find(e => e.m_DifficultLevel == difficulty)?.m_ColorSetDif?.m_LoopColor.Length ?? 0;

    public void Func_LoadScene(int difficulty)
    {
        var data = DataManagerNew.Instance;
        var saved = data != null ? MiniGameProgress.Entry(data.gameSave.m_ColorSave, difficulty) : null;
        // A save entry for this difficulty overrides the component's own index; without one, the
        // component's value is used. The chosen level is weighed against that starting index.
        m_CurrentColorLoopIndex = MiniGameProgress.LoopToPlay(saved != null ? saved.m_CurrentColorLoopIndex : m_CurrentColorLoopIndex, MiniGameProgress.ChosenLevel);
        var loops = m_GameColorDifficult.Find(e => (int)e.m_DifficultLevel == difficulty)?.m_ColorSetDif?.m_LoopColor;
        if (loops == null || loops.Length == 0 || m_CurrentColorManager == null)
        {
            Debug.LogError($"ColorMemoryScene: no loops for difficulty {difficulty}; the round cannot start");
            return;
        }
        // Clamping comes after the empty check, because the next line indexes the list and a
        // stored index may exceed the number of loops this scene has.
        m_CurrentColorLoopIndex = MiniGameProgress.ClampToLast(m_CurrentColorLoopIndex, loops.Length);
        m_LoopColor = loops[m_CurrentColorLoopIndex].Copy();
        var manager = m_CurrentColorManager;
        manager.m_DifficultSet = m_LoopColor;
        Place(m_MapSceneObj, m_LoopColor.m_MapSceneIndex);
        Place(m_GroundObj, m_LoopColor.m_GroundScene);
        if (m_UIColorManager != null)
            m_UIColorManager.m_GameColorManager = manager;
        manager.m_UIColorManager = m_UIColorManager;
        manager.m_ManagerSceneColor = this;
        manager.m_DiffLevel = (MiniGameDifficulty)difficulty;
        manager.m_PlayerColorController = m_PlayerColorController;
        if (m_PlayerColorController != null)
            m_PlayerColorController.m_StopUpdate = false;
        if (manager.m_ButtonColorManager != null)
            manager.m_ButtonColorManager.Func_InitBtnColor(ButtonList(m_LoopColor), m_LoopColor.m_BtnRotate);
        if (manager.m_TVShowColorController != null)
            manager.m_TVShowColorController.Func_ShowTV(m_LoopColor.m_TVShowingID);
        // Activation comes last: if the object was inactive until now, its Start runs only once
        // the links above are set.
        manager.GameObject.SetActive(true);
    }

    /// <summary>Every button the loop's palettes name, with the first colour given to it.</summary>
    public static List<ColorAndIndexButton> ButtonList(LoopColorTurn_S loop)
    {
        var list = new List<ColorAndIndexButton>();
        foreach (var wave in loop.m_WaveColor)
        {
            foreach (var entry in wave.m_ColorAndIndexButton)
            {
                // The first entry for a button index wins. If wave 0 gives button 2 red and wave 1
                // gives it blue, the list holds button 2 once, with red, in order of first
                // appearance.
                if (!list.Exists(e => e.m_btnIndex == entry.m_btnIndex))
                    list.Add(entry);
            }
        }
        return list;
    }

    private static void Place(List<GameObject> templates, int index)
    {
        // An index outside the list, such as -1, places nothing and is not an error.
        if (index < 0 || index >= templates.Count)
            return;
        var template = templates[index];
        // The copy stands exactly where its template stands, and is switched on explicitly because
        // a copy of an inactive template starts inactive.
        var copy = Instantiate(template, template.Transform.Position, template.Transform.Rotation);
        copy.SetActive(true);
    }
}
