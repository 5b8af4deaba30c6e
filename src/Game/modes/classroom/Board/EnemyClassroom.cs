/*
 * Moves the teacher monster through its reaction to a wrong answer: MoveToScrare turns and moves
 * it, the end of the move triggers the attack animation, and Attack follows 0.2 s later with
 * shake, fog and sound. Reset puts it back at the position recorded in Start.
 */
namespace MonsterChase.Game;

/// <summary>The teacher monster: cheers a right answer, walks up and attacks after a wrong one (shake, fog, hit sound).</summary>
public sealed class EnemyClassroom : Behaviour
{
    public const float AttackFog = 0.3f;

    public Transform? posScare;
    public Animator? anim;
    public float timeMove = 1f;
    public float timeScare = 0.3f;
    public Vector3 angleStart;
    public Vector3 angleScrare;
    public SoundObject? soundHit;
    public Vector3 posStart;

    protected override void Start() => posStart = Transform.Position;

    public void MoveToScrare()
    {
        // The turn takes half the move time, so the monster already faces its final angle when it
        // arrives.
        Transform.TweenRotate(angleScrare, timeMove * 0.5f);
        var target = posScare != null ? posScare.Position : Transform.Position;
        Transform.TweenMove(target, timeMove).OnComplete(OnReachScare);
    }

    private void OnReachScare()
    {
        Trigger("Attack");
        Invoke(nameof(Attack), 0.2f);
    }

    public void Attack()
    {
        var camera = Camera.Main;
        if (camera != null)
            camera.Transform.TweenShakePosition(4f, 0.1f, 10, 90f, true);
        // The current fog density must be stored before the next line overwrites it, or the value
        // from before the attack would be lost.
        Preferences.SetFloat(ClassManager.FogKey, RenderSettings.FogDensity);
        RenderSettings.FogDensity = AttackFog;
        if (soundHit != null)
            soundHit.PlaySound(0, -1f);
    }

    public void AnswerTrue() => Trigger("True");

    public void Reset()
    {
        // A tween still running would go on moving the monster away from posStart, so it is killed
        // first.
        Tween.Kill(Transform);
        Transform.Position = posStart;
        Transform.EulerAngles = angleStart;
        Trigger("Idle");
    }

    private void Trigger(string name)
    {
        if (anim != null)
            anim.SetTrigger(name);
    }
}
