/*
 * Tests the reader that finds text and labels a player could not read well. Each test places a few
 * interface elements at known spots, steps the rig so that they are laid out, and collects the
 * drawn quads into a Legibility report. The cases lie on both sides of each limit: overlap with
 * the HUD, numbers covering each other, and small text.
 */
using Greenreach.Content.Screens;
using Greenreach.Content.Screens.Labels;
using Greenreach.Playtest.Shots;
using Greenreach.Tests.Engine;

namespace Greenreach.Tests.Playtest;

public sealed class LegibilityTests : IDisposable
{
    private readonly EngineRig rig = new();
    private readonly ContextUIController labels;

    public LegibilityTests()
    {
        // The tagged canvas has to be spawned before the label controller is fetched below. The
        // pill covers x from 100 to 300 and y from 100 to 200.
        new SceneObject("screens") { Tag = ContextUIController.CanvasTag }.With(new Canvas()).With(
            Ui.Layer("hud").With(Ui.Box(BoxSprite.Plain, 200, 100).Named("pill").Pinned(Anchor.BottomLeft, 100, 100))).Spawn();
        labels = ContextUIController.Instance;
    }

    public void Dispose() => rig.Dispose();

    private static Legibility Read()
    {
        var drawn = new UiDrawList();
        drawn.Collect();
        return Legibility.Read(drawn.Quads, []);
    }

    /// <summary>
    /// Builds a number with a Jostle that holds its bounds, and returns the text so that the caller
    /// can measure it.
    /// </summary>
    private Label Number(string text, Vector2 at)
    {
        var face = Ui.Text(text);
        Ui.Group("number").With(face.Owner, new Jostle { Face = face.Bounds }).Pinned(Anchor.BottomLeft, at.X, at.Y)
            .SetParent(labels.ParentFirstSiblings, keepWorldPose: false);
        return face;
    }

    /// <summary>
    /// The sign is 100 wide and the pill ends at x = 300. At 250 they share 50 units, at 400 none,
    /// and at 294 only 6, which is taken as mere outline.
    /// </summary>
    [Theory]
    [InlineData(250, true)]
    [InlineData(400, false)]
    [InlineData(294, false)]
    public void A_world_label_counts_as_under_the_hud_only_where_more_than_its_outline_overlaps(float x, bool isUnder)
    {
        Ui.Box(BoxSprite.Plain, 100, 50).Named("sign").Pinned(Anchor.BottomLeft, x, 120).Owner.SetParent(labels.ParentFirstSiblings, keepWorldPose: false);
        rig.Host.Step();

        Assert.Equal(isUnder ? ["sign \"\" under pill"] : [], Read().UnderHud);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.7f, true)]
    public void Damage_numbers_are_crowded_when_one_covers_more_than_half_of_the_other(float shareCovered, bool isCrowded)
    {
        var first = Number("88", new Vector2(500, 800));
        rig.Host.Step();
        // Moving the second number by the uncovered share of the width leaves the rest covered:
        // for 0.7 it moves by 0.3 of the width.
        Number("88", new Vector2(500 + first.TextExtent.X * (1 - shareCovered), 800));
        rig.Host.Step();

        Assert.Equal(isCrowded, Read().CrowdedNumbers.Count == 1);
    }

    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(0.85f, false)]
    public void Text_is_small_at_the_size_that_its_scale_draws_it(float scale, bool isSmall)
    {
        // The text's own size is the same in both cases, so only the scale can make it count as
        // small.
        Ui.Text("hello").Scaled(scale, scale, 1).Centred(Anchor.Centre).Owner.SetParent(labels.ParentLastSiblings, keepWorldPose: false);
        rig.Host.Step();

        Assert.Equal(isSmall, Read().SmallText.Count == 1);
    }
}
