using Brasqua.Game.Core;
using Brasqua.Game.Kitchen;
using Brasqua.Game.Ui;
using static Brasqua.Game.Ui.Kit;

namespace Brasqua.Game.Menu;

/// <summary>A machine or an ingredient on its shelf. It stays in a crate until the player has reached it.</summary>
public sealed class UpgradeTile : Button
{
    public const float UnpackingTime = 0.7f;

    private readonly KitchenPictures pictures;
    private readonly Action<UpgradeTile> onSelect;
    private readonly Collage picture = new([]);
    private readonly Rig mysteryBox = new("restaurant/crate") { RealTime = true };
    private readonly StarRow levels = Stars(0, 46).At(0, ShelfRow.Edge);
    private readonly Node focusFrame = new Node("focus").Hidden();
    private readonly Node recommendTag = Tag(Text("detail_best"), Tone.Gold, 0.72f).Rotated(-10).At(-58, 86);
    private readonly Node upgradeArrow = Badged("upgrade").Moving(Motion.Bob);
    private readonly Node claimBadge = Badged("gift").Moving(Motion.Wiggle);
    private readonly Node clockBadge = Badged("clock");

    public UpgradeTile(Upgrade upgrade, KitchenPictures pictures, Action<UpgradeTile> onSelect)
    {
        (Upgrade, this.pictures, this.onSelect) = (upgrade, pictures, onSelect);
        focusFrame.With(RestaurantArt.Picture("spot"), RestaurantArt.Picture("focus").Sized(244, 238).At(0, -2));
        var face = new Node("face").Stretched()
            .With(picture, mysteryBox, levels, recommendTag, upgradeArrow, claimBadge, clockBadge);
        this.Named($"{upgrade.Kind.Name} {upgrade.Id}").Answering(face);
        Node.Sized(ShelfRow.PlaceSize).With(focusFrame, face);
        Clicked += OnSelect;
    }

    public Upgrade Upgrade { get; }

    public bool HasFocus { get => focusFrame.Active; set => focusFrame.Active = value; }

    /// <summary>Its crate has been opened, now or on an earlier visit.</summary>
    public bool IsUnpacked => Prefs.GetInt(UnpackedKey) != 0;

    /// <summary>Its picture is out of the crate and on the shelf.</summary>
    public bool IsOut => Upgrade.IsUnlocked && IsUnpacked && !mysteryBox.Node.Active;

    private string UnpackedKey => $"box_open{Upgrade.Id}";

    public void Init()
    {
        var isShown = Upgrade.IsUnlocked && IsUnpacked;
        (picture.Node.Active, levels.Node.Active, mysteryBox.Node.Active) = (isShown, isShown, !isShown);
        picture.Pieces = Upgrade.Picture(pictures, Upgrade.LookLevel).Pieces;
        picture.StandOn(-64, new(190, 156));
        levels.Lit = Upgrade.Level;
        recommendTag.Active = isShown && Upgrade.IsRecommended;
        ShowBadges(blink: false);
        if (Upgrade.IsUnlocked && !isShown)
            Unpack();
    }

    public void OnSelect()
    {
        if (Upgrade.IsUnlocked)
        {
            onSelect(this);
            return;
        }

        mysteryBox.Play("idle");
        ItemMessagePanel.Show(Texts.Get(Upgrade.Kind.LockedText));
    }

    /// <param name="blink">Lights the star of the level that is being delivered.</param>
    /// <remarks>A crate wears none: what they say is about the picture that comes out of it.</remarks>
    public void ShowBadges(bool blink)
    {
        var isShown = picture.Node.Active;
        upgradeArrow.Active = isShown && Upgrade.IsOnOffer;
        claimBadge.Active = isShown && Upgrade.IsWaiting;
        clockBadge.Active = isShown && Upgrade.IsUpgrading && !Upgrade.IsWaiting;
        var lit = Upgrade.Level + (Upgrade.IsUpgrading && blink ? 1 : 0);
        if (levels.Lit != lit)
            levels.Lit = lit;
    }

    private static Node Badged(string icon) => Icon(icon, 66).Node.Named($"{icon} badge").At(80, 72).Hidden();

    // A shelf that is hidden while a crate opens ends the opening's routine with it: the crate is marked open
    // as it starts, and the picture comes out whenever the tile is shown again.
    protected override void OnEnable()
    {
        base.OnEnable();
        if (mysteryBox.Node.Active && Upgrade.IsUnlocked && IsUnpacked)
            Init();
    }

    private void Unpack()
    {
        mysteryBox.Play("click_open");
        Prefs.SetInt(UnpackedKey, 1);
        AfterReal(UnpackingTime, () =>
        {
            Init();
            picture.Moving(Motion.PopIn);
            Node.Flash(Puff(80));
            Sfx.Play("ui/pop");
        });
    }
}
