/*
 * Spawns a random body, hair and head under their containers when the object is created, and
 * remembers the material and tint that body and head came with. SetNaked swaps the body between
 * those two looks, and does nothing before there is a body.
 */
namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Puts a villager together from one each of the bodies, hairs and heads there are.</summary>
public sealed class BodyContainerPick : Component
{
    private (Material Material, Color Tint) bodyMaterial, faceMaterial;

    public required SceneObject BodyContainer { get; init; }

    public required SceneObject HairContainer { get; init; }

    public required SceneObject HeadContainer { get; init; }

    public SceneObject? BodyInstance { get; private set; }

    public SceneObject? HairInstance { get; private set; }

    public SceneObject? HeadInstance { get; private set; }

    /// <summary>Paints the body like the face, or like itself again.</summary>
    public void SetNaked(bool naked)
    {
        if (BodyInstance?.Get<MeshView>() is { } body)
            (body.Material, body.Tint) = naked ? faceMaterial : bodyMaterial;
    }

    protected override void OnCreated()
    {
        var config = GameConfig.Instance;
        BodyInstance = PutOn(BodyContainer, config.Bodies);
        HairInstance = PutOn(HairContainer, config.Hairs);
        HeadInstance = PutOn(HeadContainer, config.Heads);

        var (body, head) = (BodyInstance.Require<MeshView>(), HeadInstance.Require<MeshView>());
        // Both looks are read before SetNaked can repaint the body, or its own look could not be
        // brought back.
        bodyMaterial = (body.Material, body.Tint);
        faceMaterial = (head.Material, head.Tint);
    }

    /// <summary>
    /// Spawns one random variant at the container's own origin.
    /// </summary>
    private static SceneObject PutOn(SceneObject container, IReadOnlyList<Template> variants) =>
        Chance.Cosmetic.Pick(variants).Spawn(container).At(Vector3.Zero).Turned();
}
