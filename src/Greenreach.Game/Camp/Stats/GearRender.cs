using Greenreach.Game.Camp.Inventory;

namespace Greenreach.Game.Camp.Stats;

/// <summary>How one type of gear shows on a model of the king.</summary>
/// <param name="EmptyGear">Shown while he wears none.</param>
/// <param name="GearIndex">The models, by the gear sheet's <see cref="GearData.index3D"/>.</param>
public sealed record GearRender(GearType GearType, SceneObject? EmptyGear, IReadOnlyList<SceneObject> GearIndex)
{
    private const float NewGearFlashDelay = 0.8f;

    /// <summary>Of several worn pieces of a type, the one that shows is the first.</summary>
    public static GearData? Worn(GearType type) => InventoryController.Instance.GetGearEquipped().OfType<GearInstance>()
        .Select(gear => DataLoader.Instance.GetGearData(gear.id)).FirstOrDefault(row => row?.type == type);

    /// <param name="animate">Flashes a model that has just come on.</param>
    public void ShowWorn(bool animate)
    {
        var shown = Worn(GearType)?.index3D;
        EmptyGear?.SetActive(shown is null);
        foreach (var (index, model) in GearIndex.Index())
        {
            if (animate && index == shown && !model.IsActiveSelf)
                Tween.Delay(NewGearFlashDelay, () => model.GetOrAdd<ToonMaterialFlasher>().Flash(0)).For(model);
            model.SetActive(index == shown);
        }
    }
}
