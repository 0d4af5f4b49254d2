/*
 * Builds the two stages of the merge show around one shared centre: three input cells on a glow,
 * and a result layer that starts hidden. Both stages and their cells go to MergeGearAnimPanel, as
 * this code sets no timing and fills no cell. Stat rows are passed as factories, with the column
 * under the result to hold them.
 */
using Greenreach.Content.Sounds;
using Greenreach.Game.Hud.Gear;

namespace Greenreach.Content.Screens.Gear;

/// <summary>The show that follows a merge.</summary>
internal static class MergeScreen
{
    private const float RowWidth = 720;
    /// <summary>
    /// Height of both stages above the middle of the screen. Sharing it makes the result appear
    /// where the inputs stood.
    /// </summary>
    private const float Forge = 300;

    public static SceneObject Panel()
    {
        // A triangle round the centre of the merging group: one cell above, two below.
        GearHolder[] inputs = [Input(0, 290), Input(-290, -180), Input(290, -180)];
        var merging = Ui.Group("merging").Centred(Anchor.Centre, y: Forge)
            .With(Ui.Icon("glow", 700).Tinted(Palette.Gem)).With(inputs);
        var reveal = Ui.Layer("result").With(
            new EnableAudio { SFX = Sfx.Merge },
            Ui.Rays(1150, Palette.Gold.WithAlpha(0.75f)).Centred(Anchor.Centre, y: Forge),
            Ui.Icon("glow", 1900).Centred(Anchor.Centre, y: Forge).With(new Flare()),
            Ui.Group("frame").Centred(Anchor.Centre, y: Forge).Scaled(1.3f).With(GearCells.Display(260).As(out var result)),
            Ui.Ribbon(Tone.Gold, Ui.Text().Says("UI.King.Merged"), 680).Centred(Anchor.Centre, y: Forge + 380)
                .With(new PopIn { From = 0.3f }),
            Ui.Column(4).Backed(Theme.Panel, 44, 40).Pinned(Anchor.Top, y: -930).With(new PopIn()).As(out var stats),
            Ui.Button(Tone.Green, Ui.Text(size: Theme.LargeText).Says("UI.King.Continue"), 460).Named("continue")
                .Pinned(Anchor.Bottom, y: 250).As(out var close));
        // The continue button lies inside the hidden result, so it can't be pressed before that
        // stage is shown.
        var modal = Ui.Modal("modal", Ui.Wash(Theme.Dimmer.WithAlpha(0.9f)), merging, reveal.Hidden());

        return Ui.Layer("merge show").With(modal, new MergeGearAnimPanel
        {
            Container = modal,
            AnimationTime = Theme.QuickFade,
            CloseButton = close,
            MergingGearHolders = inputs,
            MergingGearContainer = merging,
            ResultGearHolder = result,
            ResultGearContainer = reveal,
            StatHolderPrefab = () => StatRows.Stat(RowWidth),
            RarityStatHolderPrefab = () => StatRows.Tome(RowWidth),
            StatListContainer = stats.Owner,
        });
    }

    private static GearHolder Input(float x, float y) => GearCells.Display(240).Centred(Anchor.Centre, x, y);
}
