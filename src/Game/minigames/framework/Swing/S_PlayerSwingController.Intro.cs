/*
 * Runs the one-time opening as a chain of timed steps, with control held through m_StopUpdate
 * until the closing turn ends. Func_StartIntro snaps the view to the monster's upper point,
 * IntroTurnRoutine later tweens it to the monster itself, and OnIntroTurnDone returns control and
 * schedules the distance track.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The opening turn towards the course's monster, played once.</summary>
public sealed partial class S_PlayerSwingController
{
    public void Func_StartIntro()
    {
        if (!m_StartLookAtEnemy)
            return;
        m_StartLookAtEnemy = false;
        m_StopUpdate = true;
        var course = m_GameGloamManager;
        var upper = course != null ? course.MonsterUpperPos : null;
        if (upper != null)
            Transform.Rotation = Quaternion.LookRotation(Transform.Position - upper.Position, Vector3.Up);
        ReadLookAngles();
        playerVelocity = Vector3.Zero;
        if (course != null)
            course.Func_StartMonsterIntro(IntroSeconds);
        StartCoroutine(IntroTurnRoutine(IntroSeconds));
    }

    private IEnumerator IntroTurnRoutine(float seconds)
    {
        // 3.5 s of monster intro plus 1.5 s of hold: the turn starts 5 s in and takes another 0.5
        // s.
        yield return new WaitForSeconds(seconds + IntroHold);
        m_StopUpdate = true;
        var monster = m_GameGloamManager != null ? m_GameGloamManager.Monster : null;
        if (monster == null)
        {
            // With no monster to turn to, the finish must still run, or control would stay held.
            OnIntroTurnDone();
            yield break;
        }
        KillLook();
        m_LookAtSequence = Transform.TweenRotateQuaternion(Quaternion.LookRotation(Transform.Position - monster.Position, Vector3.Up), IntroTurnTime)
            .OnComplete(OnIntroTurnDone);
    }

    private void OnIntroTurnDone()
    {
        ReadLookAngles();
        m_StopUpdate = false;
        playerVelocity = Vector3.Zero;
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_ShowTutorialAlert();
        StartCoroutine(ShowTrackLater());
    }

    private IEnumerator ShowTrackLater()
    {
        yield return new WaitForSeconds(TrackDelay);
        if (m_GameGloamManager != null)
            m_GameGloamManager.Func_ShowDistanceTrack();
    }
}
