namespace MonsterChase.Game;

/// <summary>
/// The claw's rope clips: "PushDown" lowers the hand into the pit and pulls it back up, raising the pull-up sound and
/// the drop's end on the way; "PullUp" only pulls it up. The rope stretches to reach the hand.
/// </summary>
public sealed class S_RopeEventAnimation : Behaviour
{
    public const string PushDown = "PushDown";
    public const string PullUp = "PullUp";

    public S_HandleClawController? m_HandleClawController;
    public Transform? m_Hand;
    public Transform? m_Rope;
    public float m_DropDepth = 1f;
    public float m_DropTime = 0.6f;
    public float m_HoldTime = 0.15f;

    [NonSerialized]
    private TweenSequence? clip;

    [NonSerialized]
    private float restY = float.NaN;

    public bool IsPlaying => clip != null && clip.IsActive();

    public void Func_SetTrigger(string trigger)
    {
        if (m_Hand == null)
            return;
        if (float.IsNaN(restY))
            restY = m_Hand.LocalPosition.Y;
        Stop();
        var sequence = Tween.Sequence();
        if (trigger == PushDown)
        {
            sequence.Append(Reach(restY - m_DropDepth)).AppendInterval(m_HoldTime).AppendCallback(Func_PlaySoundPulUp);
        }
        sequence.Append(Reach(restY));
        if (trigger == PushDown)
            sequence.AppendCallback(Func_EventPushDownDone);
        clip = sequence;
    }

    private Tweener Reach(float y) =>
        Tween.To(() => m_Hand!.LocalPosition.Y, v =>
        {
            var p = m_Hand!.LocalPosition;
            m_Hand.LocalPosition = new Vector3(p.X, v, p.Z);
            Stretch(v);
        }, y, m_DropTime).SetEase(Ease.InOutSine);

    /// <summary>The rope hangs from the carriage down to the hand.</summary>
    private void Stretch(float handY)
    {
        if (m_Rope == null)
            return;
        var length = MathF.Max(0.01f, -handY);
        m_Rope.LocalPosition = new Vector3(0f, -length / 2f, 0f);
        var s = m_Rope.LocalScale;
        m_Rope.LocalScale = new Vector3(s.X, length, s.Z);
    }

    public void Stop()
    {
        if (clip != null && clip.IsActive())
            clip.Kill();
        clip = null;
    }

    public void Func_PlaySoundPulUp()
    {
        if (m_HandleClawController != null && m_HandleClawController.m_ClawsCarnageManager != null)
            m_HandleClawController.m_ClawsCarnageManager.Func_PlayFaceSound(SFXType._42_Kubbo_Bear_MoveUp);
    }

    public void Func_EventPushDownDone()
    {
        if (m_HandleClawController != null)
            m_HandleClawController.Func_AnimEventGrapeUp();
    }
}
