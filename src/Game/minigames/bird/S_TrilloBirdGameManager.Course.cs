/*
 * Builds the course in Awake, before Start plays the intro: each module of the chosen loop is
 * placed at the previous one's exit and its movers join the list that the round starts and stops.
 * The intro holds the player's control until its tween sequence completes. A revival moves player
 * and bird first and returns the round to playing only after a delay, which lets Update start the
 * chase again.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>Assembling the course, the intro and the revival.</summary>
public sealed partial class S_TrilloBirdGameManager
{
    public const float IntroFaceBird = 0.5f;
    public const float IntroHold = 1f;
    public const float IntroTurnAway = 2f;
    public const float ResumeDelay = 0.5f;

    /// <summary>The loop after the saved one (the home screen's chosen level is not used here), its modules end to end.</summary>
    public void Func_LoadModule(MiniGameDifficulty difficulty)
    {
        var data = DataManagerNew.Instance;
        var saved = data != null ? MiniGameProgress.Entry(data.gameSave.m_TrilloSave, (int)difficulty) : null;
        m_CurrentLoopIndex = MiniGameProgress.LoopToPlay(saved?.m_CurrentTrilloBirdLoopIndex, -1);
        var definition = m_DifficultInfor.Find(e => e.m_DifficultLevel == difficulty)?.m_TrilloBirdDifInfor;
        // Leaving here skips the bird's speed, the modules and the navigation bake, yet Start
        // still runs the intro.
        if (definition == null || definition.m_LoopModule.Length == 0)
        {
            Debug.LogError($"BirdChaseScene: no loops for {difficulty}; the course cannot be built");
            return;
        }
        // The index is used directly on the next line, so it must lie inside the list, which the
        // check above has shown is not empty.
        m_CurrentLoopIndex = MiniGameProgress.ClampToLast(m_CurrentLoopIndex, definition.m_LoopModule.Length);
        m_CurrentLoopModule = definition.m_LoopModule[m_CurrentLoopIndex];
        if (m_TrilloBirdController != null)
            m_TrilloBirdController.Func_SetSpeed(definition.m_EnemySpeed);
        m_TrilloModuleArray ??= [];
        var anchor = m_ModuleBegin;
        foreach (var kind in m_CurrentLoopModule.m_TrilloBirdModule)
        {
            // The search does not stop at a match: two templates of one kind are both placed, one
            // after the other, and a kind without a template is skipped silently.
            foreach (var template in m_TrilloBirdModuleArray)
            {
                if (template.m_TrilloModule != kind || anchor == null || anchor.m_NextModulePos == null)
                    continue;
                var module = Instantiate(template, anchor.m_NextModulePos.Position, anchor.m_NextModulePos.Rotation);
                anchor = module;
                // Linking comes before activation, so volumes that wake with the module already
                // know their round.
                module.Func_Init(this);
                module.GameObject.SetActive(true);
                if (module.m_MoveController != null)
                    m_MoveController.AddRange(module.m_MoveController);
                m_TrilloModuleArray.Add(module);
            }
        }
        if (m_ModuleEnd != null && anchor != null && anchor.m_NextModulePos != null)
        {
            m_ModuleEnd.Transform.Position = anchor.m_NextModulePos.Position;
            m_ModuleEnd.Transform.Rotation = anchor.m_NextModulePos.Rotation;
        }
        // Baked last, once the modules and the end piece stand in their final places.
        if (m_NavSurface != null)
            m_NavSurface.BuildNavMesh();
    }

    /// <summary>The player faces the bird, then turns away along the course and gets the control.</summary>
    public void Func_Intro()
    {
        var player = m_CharacterTrilloBird;
        if (player == null)
            return;
        player.Func_StopUpdate();
        if (m_IntroSequence != null && m_IntroSequence.IsActive())
            m_IntroSequence.Kill();
        var p = player.Transform.Position;
        var b = m_TrilloBirdController != null ? m_TrilloBirdController.Transform.Position : p - Vector3.Forward;
        // Mirrors the bird through the player, three times as far: player at z 0 and bird at z -2
        // give a look point at z 6. Both look points take the player's height, so the turn stays
        // level.
        var away = p + ((p - b) * 3f);
        m_IntroSequence = Tween.Sequence()
            .Append(player.Transform.TweenLookAt(b.WithY(p.Y), IntroFaceBird))
            .AppendInterval(IntroHold)
            .Append(player.Transform.TweenLookAt(away.WithY(p.Y), IntroTurnAway))
            .OnComplete(OnIntroDone);
    }

    /// <summary>The control goes to the player and the course's movers start.</summary>
    private void OnIntroDone()
    {
        if (m_CharacterTrilloBird != null)
            m_CharacterTrilloBird.Func_EnableUpdate();
        Func_ActiveMoveObj();
        if (m_UITrilloBird != null)
            m_UITrilloBird.Func_ShowTutorialAlert();
    }

    /// <summary>The paid revival: both back at the last checkpoint (the bird one further back), playing 0.5 s later.</summary>
    public void Func_Revival()
    {
        if (m_CheckPointManager != null && m_CheckPointManager.m_CheckPoints.Count > 0)
        {
            var position = m_CheckPointManager.Func_GetCheckPointPlayer();
            var rotation = m_CheckPointManager.Func_GetRotationCheckPointPlayer();
            if (m_CharacterTrilloBird != null)
                m_CharacterTrilloBird.Func_Respawn(position, rotation);
            // A loss normally leaves the agent disabled, so Func_Place sets the transform without
            // a warp and Func_ReChasing enables the agent there later.
            if (m_TrilloBirdController != null)
                m_TrilloBirdController.Func_Place(m_CheckPointManager.Func_GetCheckPointEnemy(1), m_CheckPointManager.Func_GetRotationCheckPointEnemy(1));
        }
        StartCoroutine(ResumeAfterRevival());
    }

    private IEnumerator ResumeAfterRevival()
    {
        yield return new WaitForSeconds(ResumeDelay);
        // Must precede Func_ActiveMoveObj, which does nothing outside the playing state. Until now
        // Update keeps the bird stopped and Func_Loose is ignored.
        m_GameState = TrilloBirdGameState._0_Playing;
        if (m_TrilloBirdController != null)
            m_TrilloBirdController.Func_ReChasing();
        Func_ActiveMoveObj();
    }
}
