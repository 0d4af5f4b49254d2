namespace Greenreach.Game.Hud.Gear;

/// <summary>Stands for a piece of gear that is still to be drawn: its rarity, and the chance of getting it.</summary>
public sealed class RarityGearHolder : Component
{
    public required Label DropChanceText { get; init; }

    public required Image RarityBack { get; init; }

    public void SetRarity(Rarity rarity) =>
        RarityBack.Sprite = GameConfig.Instance.EntryFor(rarity)?.RarityBox ?? RarityBack.Sprite;

    public void SetRarity(Rarity rarity, int dropChance)
    {
        DropChanceText.Text = $"{dropChance}%";
        SetRarity(rarity);
    }
}
