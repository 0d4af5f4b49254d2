using Greenreach.Content.Models;
using Greenreach.Content.Models.Actors;
using Greenreach.Content.Templates.Player;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.Stats;
using Greenreach.Game.Hud.KingPanel;
using static Greenreach.Engine.Rendering.MeshBuilder;

namespace Greenreach.Content.Screens.KingPanel;

/// <summary>The king, turning to and fro on a dais in what he wears. He sits on his horse if that is part of it.</summary>
public sealed class KingPortrait : Component
{
    // Between these turns his weapon stays beside him and the horse's head beside his chest; a whole turn would bring
    // the blade across his face and the head over his chest.
    private const float FacingPlayer = 200;
    private const float ThreeQuarters = 245;
    private const float SecondsToAndFro = 9;

    private float seconds;
    private static readonly Template Dais = Look.Of(() => Group(
        Cylinder(2.05f, 0.2f, Palette.PaleStone, sides: 16).At(0, -0.42f, 0),
        Cylinder(1.85f, 0.18f, Palette.Gold, sides: 16).At(0, -0.22f, 0),
        Cylinder(1.68f, 0.05f, Palette.RoyalRed, sides: 16).At(0, -0.05f, 0)));

    private readonly SceneObject turntable = new SceneObject("turntable").At(0, 0.35f, 0);
    private readonly SceneObject onFoot = King.OnFoot();
    private readonly SceneObject mounted = King.Mounted().Scaled(0.68f).Hidden();
    private readonly GearRender[] gear;

    private KingPortrait() => gear = [.. Wardrobe.On(onFoot), .. Wardrobe.On(mounted)];

    public static ModelView Build(float size)
    {
        var portrait = new KingPortrait();
        portrait.turntable.With(Dais(), portrait.onFoot, portrait.mounted);
        return Ui.Model(portrait.turntable, height: 6.4f, yaw: 15).Named("portrait").Sized(size, size).With(portrait);
    }

    protected override void OnCreated()
    {
        InventoryController.Instance.onGearEquipped.Listen(this, _ => Dress(animate: IsRunning));
        InventoryController.Instance.onGearUnEquipped.Listen(this, _ => Dress(animate: false));
        KingUpgradePanel.Instance?.onUpgradeBought.Listen(this, Brandish);
        Dress(animate: false);
    }

    // He starts facing the player.
    protected override void OnEnabled()
    {
        seconds = 0;
        Turn();
    }

    protected override void OnFrame()
    {
        seconds += Clock.UnscaledDelta;
        Turn();
    }

    private void Turn()
    {
        var swing = (1 - MathF.Cos(seconds / SecondsToAndFro * MathF.Tau)) / 2;
        turntable.Turned(yaw: float.Lerp(FacingPlayer, ThreeQuarters, swing));
    }

    private void Dress(bool animate)
    {
        var rides = GearRender.Worn(GearType.Horse) is not null;
        onFoot.SetActive(!rides);
        mounted.SetActive(rides);
        foreach (var render in gear)
            render.ShowWorn(animate);
    }

    private void Brandish() => (onFoot.IsActiveSelf ? onFoot : mounted).Require<Animator>().SetTrigger(Cue.Attack);
}
