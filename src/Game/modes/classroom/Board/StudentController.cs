namespace MonsterChase.Game;

/// <summary>The player side: which pad the player stands on, submitting it (Space), and the view's turns.</summary>
public sealed class StudentController : Behaviour
{
    public Transform? transCamera;
    public S_PlayerColorController? playerColorController;
    public Vector3 angle = new(0f, 180f, 0f);
    public float timeMoveCam = 0.5f;
    public BtnChoseAnswer? prepareAnswer;
    public bool canAnswer;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Space))
            ClickChoseAnswer();
    }

    public void ClickChoseAnswer()
    {
        if (prepareAnswer == null || !canAnswer)
            return;
        prepareAnswer.Click();
        canAnswer = false;
        SetControl(false);
        if (ClassManager.Instance != null)
            ClassManager.Instance.Answer(prepareAnswer.idAnswer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var pad = other.GetComponent<BtnChoseAnswer>();
        if (pad == null)
            return;
        prepareAnswer = pad;
        pad.StatusChose(true);
        Debug.Log("Standing on pad " + BtnChoseAnswer.Letter(pad.idAnswer));
    }

    protected override void OnTriggerExit(Collider other)
    {
        var pad = other.GetComponent<BtnChoseAnswer>();
        if (pad == null)
            return;
        pad.StatusChose(false);
        prepareAnswer = null;
    }

    /// <summary>
    /// The view turns to the board; the body turns back to its start yaw with it (the view sits on the body), and the
    /// controller's own look angles start again from there.
    /// </summary>
    public void LookCam()
    {
        if (transCamera != null)
            transCamera.TweenLocalRotate(angle, timeMoveCam);
        if (playerColorController != null)
        {
            playerColorController.Transform.TweenLocalRotate(Vector3.Zero, timeMoveCam);
            playerColorController.rotationX = 0f;
            playerColorController.rotationY = 0f;
        }
    }

    public void RotationCam(Vector3 angles, float duration)
    {
        if (transCamera != null)
            transCamera.TweenLocalRotate(angles, duration);
        SetControl(false);
    }

    public void ResetCam() => EnableControl();

    public void EnableControl()
    {
        SetControl(true);
        Debug.Log("Status : " + (playerColorController != null && playerColorController.Enabled ? "True" : "False"));
    }

    private void SetControl(bool on)
    {
        if (playerColorController != null)
            playerColorController.Enabled = on;
    }
}
