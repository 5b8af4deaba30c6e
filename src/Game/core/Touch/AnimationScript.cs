namespace MonsterChase.Game;

/// <summary>A prop animator: spins, floats back and forth along its forward axis and pulses between two scales.</summary>
public sealed class AnimationScript : Behaviour
{
    public bool isAnimated;
    public bool isRotating;
    public bool isFloating;
    public bool isScaling;
    public Vector3 rotationAngle;
    public float rotationSpeed;
    public float floatSpeed;
    public float floatRate;
    public bool goingUp = true;
    public float floatTimer;
    public Vector3 startScale;
    public Vector3 endScale;
    public float scaleSpeed;
    public float scaleRate;
    public bool scalingUp = true;
    public float scaleTimer;

    protected override void Update()
    {
        if (!isAnimated)
            return;
        var dt = Time.DeltaTime;
        if (isRotating)
            Transform.Rotate(rotationAngle * rotationSpeed * dt);
        if (isFloating)
            Float(dt);
        if (isScaling)
            Pulse(dt);
    }

    /// <summary>The direction flips only at the end of every second phase, so it swings either side of where it started.</summary>
    private void Float(float dt)
    {
        floatTimer += dt;
        Transform.Translate(Vector3.Forward * floatSpeed);
        if (floatTimer < floatRate)
            return;
        floatTimer = 0f;
        if (goingUp)
        {
            goingUp = false;
            floatSpeed = -floatSpeed;
        }
        else
        {
            goingUp = true;
        }
    }

    private void Pulse(float dt)
    {
        scaleTimer += dt;
        var target = scalingUp ? endScale : startScale;
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, target, Mathf.Clamp01(scaleSpeed * dt));
        if (scaleTimer < scaleRate)
            return;
        scaleTimer = 0f;
        scalingUp = !scalingUp;
    }
}
