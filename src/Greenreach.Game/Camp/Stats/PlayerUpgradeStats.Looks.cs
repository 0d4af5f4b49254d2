using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Camp.Stats;

public sealed partial class PlayerUpgradeStats
{
    private const int NoModel = -1;
    private const float NewGearFlashDelay = 0.8f;

    public IReadOnlyList<GearRender> GearRenders { get; init; } = [];

    /// <summary>The camera of his portrait in the upgrade panel.</summary>
    public SceneObject? RenderTextureCamera { get; init; }

    public void SetCamera(bool active) => RenderTextureCamera?.SetActive(active);

    /// <param name="animate">Flashes each model that has just come on.</param>
    public void UpdateGearRender(bool animate)
    {
        var worn = InventoryController.Instance.GetGearEquipped().OfType<GearInstance>()
            .Select(gear => DataLoader.Instance.GetGearData(gear.id)).ToList();
        foreach (var render in GearRenders)
        {
            var shown = worn.Find(row => row?.type == render.GearType)?.index3D ?? NoModel;
            render.EmptyGear?.SetActive(shown == NoModel);
            foreach (var (index, model) in render.GearIndex.Index())
            {
                if (animate && index == shown && !model.IsActiveSelf)
                    Tween.Delay(NewGearFlashDelay, () => model.GetOrAdd<ToonMaterialFlasher>().Flash(0)).For(model);
                model.SetActive(index == shown);
            }
        }
    }

    protected override void OnFirstRun()
    {
        UpdateGearRender(animate: false);
        InventoryController.Instance.onGearEquipped.Listen(this, OnGearChange);
        InventoryController.Instance.onGearUnEquipped.Listen(this, OnGearChange);
    }

    private void OnGearChange(GearInstance gear) => UpdateGearRender(animate: true);

    /// <summary>How one type of gear shows on the king.</summary>
    /// <param name="EmptyGear">Shown while he wears none.</param>
    /// <param name="GearIndex">The models, by the gear sheet's <see cref="GearData.index3D"/>.</param>
    public sealed record GearRender(GearType GearType, SceneObject? EmptyGear, IReadOnlyList<SceneObject> GearIndex);
}
