using System.Globalization;

namespace MonsterChase.Game;

/// <summary>
/// One sector of the lucky wheel: its prize and its label. The pet sector pays gold instead once its pet is owned,
/// so a second pet prize is never wasted.
/// </summary>
public sealed class SectorSpin : Behaviour
{
    public const int OwnedPetGold = 400;
    public const int PetIndex = 8;

    public SpinRewardType typeSpin;
    public int value;
    public Image? icon;

    /// <summary>What <see cref="icon"/> shows: the prize's own drawing (a gold disc, a gem or a paw).</summary>
    public GameObject? iconSpin;

    /// <summary>The gold drawing the pet sector turns into.</summary>
    public GameObject? iconGold;

    public Text? txtValue;

    protected override void Awake()
    {
        ResetSectorSkin();
        ShowIcon(iconSpin);
    }

    /// <summary>The prize drawing stays upright while the wheel turns, so its round shapes keep their rounding.</summary>
    protected override void LateUpdate()
    {
        if (icon != null)
            icon.Transform.Rotation = Quaternion.Identity;
    }

    public void ResetSectorSkin()
    {
        if (typeSpin != SpinRewardType.Skin)
        {
            SetText(value.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (icon != null)
            icon.Transform.LocalScale = Vector3.One * 2f;
        SetText("Pet");
        if (!PetOwned())
            return;
        typeSpin = SpinRewardType.Gold;
        value = OwnedPetGold;
        if (icon != null)
            icon.Transform.LocalScale = Vector3.One * 1.25f;
        SetText(OwnedPetGold.ToString(CultureInfo.InvariantCulture));
        iconSpin = iconGold;
        ShowIcon(iconGold);
    }

    private static bool PetOwned()
    {
        var save = LevelChoose.Save;
        return save != null && PetIndex < save.listSkins_Pets.Length && save.listSkins_Pets[PetIndex].isUnlock;
    }

    /// <summary>Exactly one of the sector's drawings is shown: the one it pays.</summary>
    private void ShowIcon(GameObject? shown)
    {
        if (icon == null || shown == null)
            return;
        foreach (var child in icon.Transform)
            child.GameObject.SetActive(child.GameObject == shown);
    }

    private void SetText(string text)
    {
        if (txtValue != null)
            txtValue.Value = text;
    }
}
