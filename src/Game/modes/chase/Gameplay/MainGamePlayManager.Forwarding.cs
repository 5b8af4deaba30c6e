/*
 * Lets callers reach the level's parts through the gameplay manager without checking for missing
 * references themselves. Monster and rival calls go through RunningLevel, item, key and intro
 * calls through SceneLevel; these are separate lookups on the level manager, and either may be
 * null. Each call looks its target up again, so it follows a level change, and does nothing or
 * returns a neutral value when the target is absent.
 */
namespace MonsterChase.Game;

/// <summary>One-call operations that hand on to the level's managers and the current scene level.</summary>
public sealed partial class MainGamePlayManager
{
    public const float IntroCameraBlend = 0.65f;

    private AIPrismoManager? Rivals
    {
        get
        {
            var level = RunningLevel;
            return level != null && level.aIPrismoManager != null ? level.aIPrismoManager : null;
        }
    }

    private PrismoManager? Monsters
    {
        get
        {
            var level = RunningLevel;
            return level != null && level.prismoManager != null ? level.prismoManager : null;
        }
    }

    public void DisableActiveAllEnemy()
    {
        var monsters = Monsters;
        if (monsters != null)
            monsters.DisableActiveAllEnemy();
    }

    public void PlayAllSound()
    {
        var monsters = Monsters;
        if (monsters != null)
            monsters.PlayAllSoundMonster();
    }

    public void SetNameAIActive(bool show)
    {
        var rivals = Rivals;
        if (rivals != null)
            rivals.SetActiveNameAI(show);
    }

    public void RemoveORAddIteam(bool add, GameObject item)
    {
        var rivals = Rivals;
        if (rivals != null)
            rivals.RemoveOrAddIteamAvaiable(add, item);
    }

    /// <summary>
    /// The camera button's click arrives here with its step as the argument.
    /// </summary>
    public void SetDistanceCameraPlaying(float distance)
    {
        if (camPivotController != null)
            camPivotController.SetDistanceCamera(distance);
    }

    public void SetBlenCamera(float blend)
    {
        if (cameraManager != null)
            cameraManager.SetCameraBlend(blend);
    }

    /// <summary>
    /// Showing and hiding both clear the followed enemy and set the same 0.65 blend; only the intro
    /// camera's active state depends on the argument.
    /// </summary>
    public void SetActiveCameraIntro(bool show)
    {
        if (cameraManager == null)
            return;
        cameraManager.SetACtiveCameraIntrol(show);
        cameraManager.SetFollowEnemy(null);
        cameraManager.SetCameraBlend(IntroCameraBlend);
    }

    /// <summary>Entry n + 1 of <see cref="ListColorBase"/>; white when the list is too short.</summary>
    public Color GetColer(int n) => n + 1 >= 0 && n + 1 < ListColorBase.Count ? ListColorBase[n + 1] : Color.White;

    /// <summary>
    /// A result of 0 can also mean that there is no scene level.
    /// </summary>
    public int GetCountItemCurrentLevel()
    {
        var level = SceneLevel;
        return level != null ? level.countItemNextLevel : 0;
    }

    public int GetIdItem()
    {
        var level = SceneLevel;
        return level != null ? level.idIteam : 0;
    }

    /// <summary>
    /// PlayerDieModeVer_2 uses this to choose between the lose popup and the usual death popup; no
    /// scene level counts as no intro.
    /// </summary>
    public bool HasIntrolLevel()
    {
        var level = SceneLevel;
        return level != null && level.hasIntro;
    }

    public void RemoveTmpItemCurrentlevel(GameObject item)
    {
        var level = SceneLevel;
        if (level != null)
            level.RemoveItemTmp(item);
    }

    public void SpawnKeyAIWinLevel()
    {
        var level = SceneLevel;
        if (level != null)
            level.SpawnKey(1);
    }
}
