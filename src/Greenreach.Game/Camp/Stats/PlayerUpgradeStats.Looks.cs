using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Camp.Stats;

public sealed partial class PlayerUpgradeStats
{
    public IReadOnlyList<GearRender> GearRenders { get; init; } = [];

    /// <summary>The camera of his portrait in the upgrade panel.</summary>
    public SceneObject? RenderTextureCamera { get; set; }

    public void SetCamera(bool active) => RenderTextureCamera?.SetActive(active);

    /// <param name="animate">Flashes each model that has just come on.</param>
    public void UpdateGearRender(bool animate)
    {
        foreach (var render in GearRenders)
            render.ShowWorn(animate);
    }

    protected override void OnFirstRun()
    {
        UpdateGearRender(animate: false);
        InventoryController.Instance.onGearEquipped.Listen(this, OnGearChange);
        InventoryController.Instance.onGearUnEquipped.Listen(this, OnGearChange);
    }

    private void OnGearChange(GearInstance gear) => UpdateGearRender(animate: true);
}
