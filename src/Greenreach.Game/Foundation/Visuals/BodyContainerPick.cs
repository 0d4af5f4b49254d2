namespace Greenreach.Game.Foundation.Visuals;

/// <summary>Puts a villager together from one each of the bodies, hairs and heads there are.</summary>
public sealed class BodyContainerPick : Component
{
    private MeshView? body;
    private (Material Material, Color Tint) bodyMaterial, faceMaterial;

    public required SceneObject BodyContainer { get; init; }

    public required SceneObject HairContainer { get; init; }

    public required SceneObject HeadContainer { get; init; }

    /// <summary>Paints the body like the face, or like itself again.</summary>
    public void SetNaked(bool naked)
    {
        if (body is not null)
            (body.Material, body.Tint) = naked ? faceMaterial : bodyMaterial;
    }

    protected override void OnCreated()
    {
        var config = GameConfig.Instance;
        body = PutOn(BodyContainer, config.Bodies).Require<MeshView>();
        PutOn(HairContainer, config.Hairs);
        var head = PutOn(HeadContainer, config.Heads).Require<MeshView>();
        (bodyMaterial, faceMaterial) = ((body.Material, body.Tint), (head.Material, head.Tint));
    }

    private static SceneObject PutOn(SceneObject container, IReadOnlyList<Template> variants) =>
        Chance.Cosmetic.Pick(variants).Spawn(container).At(Vector3.Zero).Turned();
}
