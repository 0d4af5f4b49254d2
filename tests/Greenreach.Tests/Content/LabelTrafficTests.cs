/*
 * Plays real camps and voyages and measures on screen whether labels, arrows, cards, names of pads
 * and medals keep clear of one another, the king, foes, chests and the HUD. A test starts a game
 * from a kept save, a level or the sea, puts the king somewhere, waits for the labels to settle,
 * and then compares screen rectangles. Labels, marks and HUD pieces are read through
 * LabelTraffic.Instance, and the camera and scene through statics too, so they can be asked only
 * once a game is running. Many tests also count what they saw, so that a scene with nothing to
 * compare fails instead of passing.
 */
using Greenreach.Content;
using Greenreach.Content.Scenes.Home;
using Greenreach.Content.Screens;
using Greenreach.Content.Screens.Labels;
using Greenreach.Content.Templates;
using Greenreach.Content.Templates.Buildings;
using Greenreach.Content.Templates.Harvest;
using Greenreach.Game.Camp.Inventory;
using Greenreach.Game.Camp.King;
using Greenreach.Game.Camp.Orders;
using Greenreach.Game.Camp.Workers;
using Greenreach.Game.Hud.WorldLabels;
using Greenreach.Game.World.Sailing;
using Greenreach.Playtest.Saves;

namespace Greenreach.Tests.Content;

public sealed class LabelTrafficTests
{
    /// <summary>In pixels: corners may touch.</summary>
    private const float Graze = 20;

    /// <summary>In pixels: across the dark halo of an arrow's badge.</summary>
    private const float ArrowBadge = 122;

    /// <summary>In pixels: what labels leave free on either side of his body.</summary>
    private const float Room = 40;

    /// <summary>In pixels: his body, without the axe and the cape that swing out.</summary>
    private const float KingsHalfWidth = 36;

    /// <summary>
    /// The list is a snapshot: a label found here may hide later, so tests that go on playing ask
    /// its IsShown again.
    /// </summary>
    private static List<GiveWay> Shown => LabelTraffic.Instance!.Labels.FindAll(label => label.IsShown);

    [Theory]
    [InlineData("middle")]
    [InlineData("late")]
    public void Wherever_the_king_stands_in_a_busy_camp_no_label_covers_another_a_pad_or_the_hud(string save)
    {
        using var game = InCamp(save == "late" ? KeptSave.Late : KeptSave.Middle);
        var (labelsSeen, namesSeen) = (0, 0);
        var pads = Scene.FindAll<OrderBox>();
        // The list of taken areas grows in a fixed order: HUD, then marks and names of pads, then
        // labels. A label is compared only with what came before it, which is enough to meet every
        // pair of labels once.
        foreach (var pad in pads)
        {
            game.PlaceKing(pad.Position + new Vector3(4, 0, -6)).Wait(1.5f);

            var taken = LabelTraffic.Instance!.Hud.ConvertAll(piece => piece.Bounds.ScreenArea);
            var marks = LabelTraffic.Instance.Marks;
            foreach (var name in marks.Where(mark => mark.NameShows).Select(mark => mark.NameArea))
            {
                // Names are held only against the HUD here. They join the taken areas after this
                // loop, so that two names are not compared with each other.
                AssertClear(name, taken);
                namesSeen++;
            }

            // Marks off the screen are left out, as nothing there can be covered to the player's
            // eye.
            taken.AddRange(marks.Select(mark => mark.Area).Where(area => area.Overlaps(Screen.Area)));
            taken.AddRange(marks.Where(mark => mark.NameShows).Select(mark => mark.NameArea));
            foreach (var label in Shown)
            {
                var area = label.Bounds.ScreenArea;
                AssertClear(area, taken);
                // The area is added only after its own check, or the label would be found covering
                // itself.
                taken.Add(area);
                labelsSeen++;
            }
        }

        // At least one label and one name per pad on average must have been checked, or a camp
        // that hides everything would pass.
        Assert.True(labelsSeen >= pads.Count, $"Only {labelsSeen} labels found room.");
        Assert.True(namesSeen >= pads.Count, $"Only {namesSeen} names of pads showed.");
    }

    [Theory]
    [InlineData("middle")]
    [InlineData("late")]
    public void Before_every_pad_the_king_shows_from_his_boots_to_his_crown_on_foot_or_mounted(string save)
    {
        using var game = InCamp(save == "late" ? KeptSave.Late : KeptSave.Middle);
        foreach (var pad in Scene.FindAll<OrderBox>())
        {
            game.PlaceKing(pad.Position + new Vector3(4, 0, -6)).Wait(1.5f);

            // His health bar is worn just over his crown.
            var (king, camera) = (PlayerController.Instance!, Camera.Main!);
            var boots = camera.WorldToScreen(king.Position).XY();
            var crown = camera.WorldToScreen(king.Position + king.Get<ContextUIAttacher>()!.Offset).XY();
            // The figure is 72 wide, 36 to either side, with the boots as its lower left corner
            // and the crown as its upper right. Cards count here as well, since Shown is not
            // narrowed to signs and arrows.
            var figure = Rect.Between(boots - new Vector2(KingsHalfWidth, 0), crown + new Vector2(KingsHalfWidth, 0));
            Assert.DoesNotContain(Shown, label => label.Bounds.ScreenArea.Intersect(figure) is { Width: > Graze, Height: > Graze });
        }
    }

    [Fact]
    public void A_pads_medal_just_under_a_piece_of_the_hud_fades_rather_than_seem_stuck_to_it()
    {
        using var game = InCamp(KeptSave.Middle);
        // The keep's mark is found as the one nearest to the keep's order box on the ground.
        var keep = LabelTraffic.Instance!.Marks.MinBy(mark => mark.Owner.Position.FlatDistance(CampPlan.Keep.OrderBox))!;
        game.PlaceKing(CampPlan.Keep.OrderBox + new Vector3(0, 0, -9)).Wait(1);
        var medal = keep.MedalArea;
        var number = keep.Medal!.GetAllInTree<Card>().First();
        // The number must be opaque first, or finding it faded at the end would prove nothing.
        Assert.Equal(1, number.Tint.A);

        // As the level bar is, with a hand's breadth between.
        var piece = Ui.Box(BoxSprite.Plain, medal.Width, 60).Pinned(Anchor.BottomLeft, medal.X, medal.Max.Y + 30)
            .With(new KeepClear()).Owner;
        new SceneObject("bar").With(new Canvas()).With(Ui.Layer("hud").With(piece)).Spawn();
        game.Wait(0.5f);

        // The new piece starts 30 above the medal's top edge and so never touches it. The number
        // must fade from nearness alone.
        Assert.Equal(0, number.Tint.A);
    }

    [Theory]
    [InlineData("early")]
    [InlineData("middle")]
    public void Signs_and_arrows_leave_the_king_some_room_wherever_he_stands_before_a_pad(string save)
    {
        using var game = InCamp(save == "early" ? KeptSave.Early : KeptSave.Middle);
        var crowd = new List<string>();
        foreach (var pad in Scene.FindAll<OrderBox>())
        {
            foreach (var before in (Vector3[])[new(4, 0, -6), new(-4, 0, -6)])
            {
                // The king may end up somewhere other than the offset asks for, because the spot
                // goes through CampFooting first. The message below names the spot asked for, not
                // the one he stands on.
                game.PlaceKing(CampFooting.Nearest(pad.Position + before, inland: 1)).Wait(1.5f);
                var (king, camera) = (PlayerController.Instance!, Camera.Main!);
                var boots = camera.WorldToScreen(king.Position).XY();
                var crown = camera.WorldToScreen(king.Position + king.Get<ContextUIAttacher>()!.Offset).XY();
                // With 36 for his body and 40 for the room beside it, the strip reaches 76 to
                // either side of him, 152 in all, but no further than his boots and crown in
                // height.
                var room = Rect.Between(boots - new Vector2(KingsHalfWidth + Room, 0), crown + new Vector2(KingsHalfWidth + Room, 0));
                // A card in hand shows wherever it covers least, and only it may come so near.
                var signs = Shown.Where(label => label.Manners != Manners.Card);
                // Offenders are gathered rather than asserted one by one, so a failure lists them
                // all with the pad where they happened. An overlap counts only when it is over 4
                // both ways.
                foreach (var label in signs.Where(label => label.Bounds.ScreenArea.Intersect(room) is { Width: > 4, Height: > 4 }))
                    crowd.Add($"{label.Owner.Name} {label.Manners.Turn} {label.Bounds.ScreenArea.Intersect(room)} at {pad.Position + before}");
            }
        }

        Assert.True(crowd.Count == 0, string.Join(" | ", crowd));
    }

    [Theory]
    [InlineData("early")]
    [InlineData("middle")]
    [InlineData("late")]
    public void A_king_before_a_pad_sees_the_level_on_its_medal_whatever_card_opens_over_it(string save)
    {
        using var game = InCamp(save switch { "early" => KeptSave.Early, "middle" => KeptSave.Middle, _ => KeptSave.Late });
        var medalsSeen = 0;
        foreach (var mark in LabelTraffic.Instance!.Marks.FindAll(mark => mark.Medal is not null))
        {
            // One spot straight before the pad and two further back to either side, since a card
            // may open in another place for each.
            foreach (var before in (Vector3[])[new(0, 0, -4), new(3, 0, -6.5f), new(-3, 0, -6.5f)])
            {
                game.PlaceKing(CampFooting.Nearest(mark.Owner.Position + before, inland: 1)).Wait(1.5f);
                // A medal that is switched off has no level to show and is skipped. The count at
                // the end makes sure that not all of them were.
                if (!mark.Medal!.IsActive)
                    continue;

                var (camera, middle, reach) = (Camera.Main!, mark.Medal.Position, mark.MedalReach);
                // The medal lies flat, so its square is measured on the ground and then projected:
                // the near left corner gives the lower left on screen, the far right corner the
                // upper right.
                var medal = Rect.Between(
                    camera.WorldToScreen(middle - new Vector3(reach, 0, reach)).XY(),
                    camera.WorldToScreen(middle + new Vector3(reach, 0, reach)).XY());
                Assert.DoesNotContain(Shown, label => label.Bounds.ScreenArea.Intersect(medal) is { Width: > 4, Height: > 4 });
                medalsSeen++;
            }
        }

        Assert.True(medalsSeen > 0);
    }

    [Theory]
    [InlineData("early")]
    [InlineData("middle")]
    [InlineData("late")]
    public void The_card_of_the_pad_before_the_king_shows_whole_between_the_screens_sides_and_clear_of_the_hud(string save)
    {
        using var game = InCamp(save switch { "early" => KeptSave.Early, "middle" => KeptSave.Middle, _ => KeptSave.Late });
        var cardsSeen = 0;
        foreach (var pad in Scene.FindAll<OrderBox>())
        {
            foreach (var before in (Vector3[])[new(0, 0, -4.5f), new(3, 0, -6.5f), new(-3, 0, -6.5f)])
            {
                game.PlaceKing(CampFooting.Nearest(pad.Position + before, inland: 1)).Wait(1.5f);
                // Skips pads with no card, and cards that are hidden at this spot. The pattern
                // also names the card for the lines below, where it is known to be shown.
                if (pad.Get<ContextUIAttacher>()?.contextUI?.Owner.GetAllInTree<GiveWay>().FirstOrDefault() is not { IsShown: true } card)
                    continue;

                var area = card.Bounds.ScreenArea;
                // The left edge may go no further than the screen's width less the card's own. On
                // a screen 1000 wide, a card of 300 may start at 700 at most.
                Assert.InRange(area.X, 0, Screen.Width - area.Width);
                var hud = LabelTraffic.Instance!.Hud.ConvertAll(piece => piece.Bounds.ScreenArea);
                // The card's parts are compared rather than its whole area, so a HUD piece may lie
                // in an empty gap between them.
                Assert.DoesNotContain(hud, piece => card.Parts.Any(part => part.ScreenArea.Intersect(piece) is { Width: > 4, Height: > 4 }));
                cardsSeen++;
            }
        }

        Assert.True(cardsSeen > 0);
    }

    [Fact]
    public void At_sea_the_marker_over_a_crate_fades_under_the_card_of_castaways_beside_it()
    {
        using var game = new TestGame();
        game.StartAtSea(13);
        var crate = game.NearestCrate()!;
        game.PlaceKing(crate.Position + new Vector3(0, 0, -12)).Wait(0.5f);
        // The castaways appear 2 before the crate, on the king's side of it, so that their card
        // comes up close to the crate's marker.
        Scene.Find<SailingCrateSpawnController>()!.SpawnWorker(crate.Position + new Vector3(0, 0, -2));
        game.Wait(1.5f);

        var marker = ((SailingCrateContextUI)crate.Get<ContextUIAttacher>()!.contextUI!).IdleContainer;
        var arrow = marker.GetAllInTree<Image>().Single();
        // First proves that another label really lies over the arrow; without that, a faded marker
        // would say nothing about giving way.
        Assert.Contains(Shown, label => label.Owner != marker && label.Bounds.ScreenArea.Overlaps(arrow.Bounds.ScreenArea));
        // A marker without an AlphaGroup counts as fully visible, so a missing group fails the
        // test.
        Assert.Equal(0, marker.Get<AlphaGroup>()?.Alpha ?? 1);
    }

    [Fact]
    public void The_name_before_a_pad_fades_while_the_king_stands_on_it_and_comes_back_when_he_leaves()
    {
        using var game = InCamp(KeptSave.Middle);
        var keep = LabelTraffic.Instance!.Marks.MinBy(mark => mark.Owner.Position.FlatDistance(CampPlan.Keep.OrderBox))!;

        game.PlaceKing(CampPlan.Keep.OrderBox + OrderPad.NamePlace).Wait(1);
        Assert.False(keep.NameShows);

        // Stepping away must bring the name back, so a name that simply stays hidden cannot pass.
        game.PlaceKing(CampPlan.Keep.OrderBox + new Vector3(0, 0, -14)).Wait(1);
        Assert.True(keep.NameShows);
    }

    [Fact]
    public void The_name_before_a_pad_fades_wherever_the_load_on_the_kings_back_stands_over_it()
    {
        using var game = InCamp(KeptSave.Middle);
        // The stone gives him a tall load to carry, which is what has to cover the name.
        InventoryController.Instance.AddStacks(Items.Stone, 500);
        var keep = LabelTraffic.Instance!.Marks.MinBy(mark => mark.Owner.Position.FlatDistance(CampPlan.Keep.OrderBox))!;
        var cut = 0;

        // Walking by, his load sways out behind him.
        foreach (var (z, way) in new[] { (-3f, 1), (-3f, -1), (-4.5f, 1), (-4.5f, -1), (-6f, 1), (-6f, -1) })
        {
            // He starts 6 to the side he walks away from, so that he passes the name: with way 1
            // he starts at -6 and heads towards +X.
            game.PlaceKing(CampPlan.Keep.OrderBox + OrderPad.NamePlace + new Vector3(-6 * way, 0, z)).Wait(0.3f);
            var over = 0;
            for (var frame = 0; frame < 50; frame++)
            {
                game.Steer(new Vector3(way, 0, 0));
                // Counts frames in a row in which the load covers the name by more than 8 both
                // ways, and starts again at 0 when it does not. Covered in frames 10, 11 and 12,
                // the name is first checked in frame 12, which leaves it two frames to react.
                over = Pile().Intersect(keep.NameArea) is { Width: > 8, Height: > 8 } ? over + 1 : 0;
                if (over < 3)
                    continue;

                Assert.False(keep.NameShows, $"The load covers the name with the king at {PlayerController.Instance!.Position}.");
                cut++;
            }

            // Steering ends before the next pass, so that he does not walk on from where he is put
            // next.
            game.LetGo();
        }

        // At least one pass must have brought the load over the name for long enough to be
        // checked.
        Assert.True(cut > 0);

        // Measured afresh on each call, since the load moves with his walk. Single throws unless
        // he carries exactly one BackLoad.
        static Rect Pile() => Drawn(PlayerController.Instance!.Owner.GetAllInTree<BackLoad>().Single().Owner);
    }

    [Fact]
    public void No_villager_at_work_before_a_pad_raises_his_tool_or_his_load_over_its_name()
    {
        using var game = InCamp(KeptSave.Middle);
        var workers = Scene.FindAll<NPCWorkerController>();
        Assert.NotEmpty(workers);

        var highest = 0f;
        // 200 looks at 0.05 apart cover 10 seconds of work, so that the swings of tools are caught
        // at many points and the highest one kept.
        for (var look = 0; look < 200; look++)
        {
            game.Wait(0.05f);
            foreach (var worker in workers)
            {
                foreach (var part in worker.Owner.GetAllInTree<MeshView>().Where(part => part.Owner.IsActive))
                    highest = Math.Max(highest, Top(part) - worker.Position.Y);
            }
        }

        // Whatever shows over the name from before it, at that height, lies at most so much nearer the camera than the ground
        // under the name, where the name would lie without its lift.
        var pad = Scene.FindAll<OrderBox>()[0];
        var lift = Vector3.Distance(pad.OrderName.Owner.World.Position, pad.Position + OrderPad.NamePlace);
        // Dividing a height by the downward part of the view direction gives its length along the
        // line of sight: at a downward part of 0.8, a height of 4 becomes 5. The name's lift must
        // be at least that long. The lower bound of 2 catches a measurement that found no raised
        // tool or load.
        Assert.InRange(highest / -CameraRig.Forward.Y, 2, lift);

        static float Top(MeshView part)
        {
            var (min, max, matrix) = (part.Mesh.Min, part.Mesh.Max, part.Owner.World.Matrix);
            var top = float.MinValue;
            // The three bits of the number pick min or max on X, Y and Z: corner 5 is binary 101,
            // so max X, min Y, max Z. All eight are needed, as a turned part may have any of them
            // on top.
            for (var corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                top = Math.Max(top, Vector3.Transform(local, matrix).Y);
            }

            return top;
        }
    }

    [Fact]
    public void A_damage_number_shows_in_front_of_the_card_beside_it_and_behind_only_the_arrows()
    {
        using var game = InCamp(KeptSave.Middle);
        game.PlaceKing(CampPlan.Keep.OrderBox + new Vector3(0, 0, -6)).Wait(1.5f);
        var box = Scene.FindAll<OrderBox>().MinBy(box => box.Position.FlatDistance(CampPlan.Keep.OrderBox))!;
        var card = box.Get<ContextUIAttacher>()!.contextUI!.Owner;

        var number = Utils.DisplayFloatingText("137", box.Position, "floating_text_small", firstSiblings: true).Owner;
        game.Wait(0.1f);

        var layer = number.Parent!.Children;
        // Later children are drawn over earlier ones, so the card must come before the number in
        // the list.
        Assert.Contains(card, layer.TakeWhile(label => label != number));
        // Skip(1) passes over the number itself. Whatever still follows it must have the highest
        // sorting order there is, which is how the arrows are told from other labels.
        Assert.All(layer.SkipWhile(label => label != number).Skip(1), label => Assert.Equal(int.MaxValue, label.Get<ContextUI>()!.SortingOrder));
    }

    [Fact]
    public void A_card_that_a_new_piece_of_the_hud_comes_over_goes_at_once_and_comes_back_beside_it()
    {
        using var game = InCamp(KeptSave.Middle);
        game.PlaceKing(CampPlan.Keep.OrderBox + new Vector3(0, 0, -6)).Wait(1.5f);
        var card = Shown.Where(label => label.Manners == Manners.Card).MinBy(label => Vector2.Distance(label.Foot, Screen.Area.Centre))!;
        // Kept from before the new piece arrives, since the card itself will move. The piece then
        // takes half its width and height from the lower left corner.
        var place = card.Bounds.ScreenArea;

        // As a counter does when a new good comes in.
        var piece = Ui.Box(BoxSprite.Plain, place.Width / 2, place.Height / 2).Pinned(Anchor.BottomLeft, place.X, place.Y)
            .With(new KeepClear()).Owner;
        new SceneObject("counters").With(new Canvas()).With(Ui.Layer("hud").With(piece)).Spawn();
        // A single step, not a wait: the card must be gone in the very next frame and may not fade
        // out slowly under the piece.
        game.Host.Step();
        Assert.Equal(0, card.Owner.Get<AlphaGroup>()!.Alpha);

        game.Wait(1);
        // Both are needed: the card is back, and in a place that no longer touches the piece.
        Assert.True(card.IsShown);
        Assert.False(card.Bounds.ScreenArea.Overlaps(piece.Require<UiRect>().ScreenArea));
    }

    [Fact]
    public void The_arrow_that_hangs_under_a_chests_label_keeps_off_the_hud_as_the_label_does()
    {
        using var game = TestGame.AtLevel(8);
        var chest = game.SummonGiftChest();
        game.Until(() => chest.Interactable, "the chest to land");
        game.PlaceKing(chest.Position + new Vector3(-5, 0, -4)).Wait(1);
        var label = chest.Get<ContextUIAttacher>()!.contextUI!.Owner.GetAllInTree<GiveWay>().Single();
        Assert.True(label.IsShown);
        // The label may hold several images; the arrow is the one whose parent is named "idle".
        // Its rectangle is kept, not just its area, so that it can be measured again after the
        // label has moved.
        var arrow = label.Owner.GetAllInTree<Image>().Single(image => image.Owner.Parent?.Name == "idle").Bounds;
        var place = arrow.ScreenArea;

        // As the joystick's ring does where the player puts his finger down.
        var piece = Ui.Box(BoxSprite.Plain, place.Width, place.Height).Pinned(Anchor.BottomLeft, place.X, place.Y)
            .With(new KeepClear()).Owner;
        new SceneObject("ring").With(new Canvas()).With(Ui.Layer("hud").With(piece)).Spawn();
        game.Wait(1);

        // The label may either hide or move. Only being shown with its arrow still on the piece is
        // wrong.
        Assert.False(label.IsShown && arrow.ScreenArea.Overlaps(piece.Require<UiRect>().ScreenArea));
    }

    [Fact]
    public void The_keeps_buttons_can_be_pressed_from_before_its_pad_with_the_whole_hud_up()
    {
        using var game = new TestGame();
        KeptSave.Late.CopyTo(game.Files);
        // The extra waiting lets the HUD and the card come to rest, so that the tap lands on the
        // button where it will stay.
        game.Start().Settle().PlaceKing(CampPlan.Keep.OrderBox + new Vector3(0, 0, -6)).Wait(2).Settle().Wait(1);

        game.Tap("perks").Wait(1);

        Assert.True(game.KeepPanel.IsOpen());
    }

    [Fact]
    public void Arrows_that_lead_the_same_way_all_find_room()
    {
        using var game = TestGame.AtLevel(16);
        game.Wait(2);

        var arrows = LabelTraffic.Instance!.Labels.FindAll(label => label.Manners == Manners.Arrow);
        // Proves that at least two arrows want overlapping places; otherwise there would be no
        // conflict to solve. An arrow is not compared with itself, which would overlap at once.
        Assert.Contains(arrows, arrow => arrows.Exists(other => other != arrow && other.Home.Overlaps(arrow.Home)));
        Assert.All(arrows, arrow => Assert.True(arrow.IsShown));
    }

    [Fact]
    public void Labels_and_arrows_keep_off_a_chest_that_has_flown_in()
    {
        using var game = InCamp(KeptSave.Middle);
        var (chests, worst, what) = (0, 0f, "");
        foreach (var pad in Scene.FindAll<OrderBox>().Take(8))
        {
            game.PlaceKing(CampFooting.Nearest(pad.Position + new Vector3(2, 0, -6), inland: 1)).Wait(0.5f);
            var chest = game.SummonGiftChest();
            game.Until(() => chest.Interactable, "the chest to land").Wait(1);

            var body = Drawn(chest.Owner);
            foreach (var label in Shown)
            {
                // An arrow's square leaves room for its pointer to swing round the badge.
                var area = label.Manners == Manners.Arrow ? Rect.Around(label.Bounds.ScreenArea.Centre, new(ArrowBadge)) : label.Bounds.ScreenArea;
                // The depth of an overlap is its shorter side: 60 by 15 counts as 15 and is let
                // through, 30 by 25 counts as 25 and is not. Only the worst case is kept for the
                // message.
                if (area.Intersect(body) is { IsEmpty: false } covered && Math.Min(covered.Width, covered.Height) > worst)
                    (worst, what) = (Math.Min(covered.Width, covered.Height), $"{label.Owner.Name} {area} over {body}");
            }

            // Only a chest on the screen tests anything, and more than 4 of the 8 must be. It is
            // destroyed afterwards so that the next round meets only its own.
            chests += body.Overlaps(Screen.Area) ? 1 : 0;
            chest.Owner.Destroy();
        }

        Assert.True(chests > 4);
        Assert.True(worst <= Graze, what);
    }

    [Fact]
    public void Signs_and_arrows_keep_off_the_foes_in_a_fight()
    {
        using var game = TestGame.AtLevel(CampPlan.LastLevel);
        var (crowd, foesSeen) = (new List<string>(), 0);
        foreach (var spot in CampPlan.EnemyGroups.Take(8))
        {
            // He stands 10 beyond the group as seen from the middle of the world.
            game.PlaceKing(CampFooting.Nearest(spot.Position + spot.Position.Normalised() * 10, inland: 1)).Wait(1);
            // The king must neither kill the foes nor die while they are measured, so his attack
            // is off and his health is raised to 3000.
            game.King.Require<PlayerMeleeAttackController>().Enabled = false;
            game.King.HPController.OverrideHP(3000, overrideCurrent: true, overrideBaseline: false);
            // A hit of 1 in the king's name draws the foes into the fight and barely hurts them,
            // so that their health bars come up.
            foreach (var foe in game.Group(spot).NPCEnemyControllers)
                foe.HPController.Hit(1, game.King.Owner);
            game.Wait(1.5f);

            foreach (var foe in game.Group(spot).NPCEnemyControllers.Where(foe => foe.Exists()))
            {
                // A foe whose bar is not up is skipped, as the bar gives both the width and the
                // top of his figure.
                if (foe.Get<ContextUIAttacher>()?.contextUI is not HPBarContextUI { Container.IsActive: true } bar)
                    continue;
                var top = bar.Container.Require<UiRect>().ScreenArea;
                var feet = Camera.Main!.WorldToScreen(foe.Position).XY();
                var figure = Rect.Between(new Vector2(top.X, feet.Y), top.Max);
                foesSeen++;
                // Cards are left out: they may come nearer than signs and arrows.
                foreach (var label in Shown.Where(label => label.Manners != Manners.Card))
                {
                    if (label.Bounds.ScreenArea.Intersect(figure) is { Width: > Graze, Height: > Graze })
                        crowd.Add($"{label.Owner.Name} over a foe by {spot.Position}");
                }
            }
        }

        Assert.True(foesSeen > 8);
        Assert.True(crowd.Count == 0, string.Join(" | ", crowd));
    }

    [Fact]
    public void An_arrow_slides_round_the_hud_without_blinking()
    {
        using var game = TestGame.AtLevel(8);
        game.PlaceKing(new Vector3(-19, 0, -5)).Wait(2);
        var arrows = Shown.FindAll(label => label.Manners == Manners.Arrow);

        // The walk ends as soon as one of these arrows is hidden, so even a short blink is still
        // there for the check below. If none blinks, he walks on with all of them shown.
        game.TryWalkTo(new Vector3(-19, 0, -40), until: () => !arrows.TrueForAll(arrow => arrow.IsShown));

        // TrueForAll and Assert.All both hold for an empty list, so there must be arrows to begin
        // with.
        Assert.NotEmpty(arrows);
        Assert.All(arrows, arrow => Assert.True(arrow.IsShown));
    }

    /// <summary>Round what the meshes of an object that show are drawn over.</summary>
    private static Rect Drawn(SceneObject root)
    {
        // Projects each vertex and grows a rectangle round the points, which fits closer than
        // projecting the corners of a box. At least one active mesh is needed: with none, the
        // corners keep their starting values, with min beyond max.
        var camera = Camera.Main!;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var piece in root.GetAllInTree<MeshView>().Where(piece => piece.Owner.IsActive))
        {
            var matrix = piece.Owner.World.Matrix;
            foreach (var vertex in piece.Mesh.Vertices)
            {
                var point = camera.WorldToScreen(Vector3.Transform(vertex.Position, matrix)).XY();
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// An overlap counts only when both sides are over 20: a strip of 200 by 15 passes, a patch of
    /// 25 by 25 fails. The area may also stick out by up to 20 past the left or right side of the
    /// screen.
    /// </summary>
    private static void AssertClear(Rect area, List<Rect> taken)
    {
        Assert.DoesNotContain(taken, other => area.Intersect(other) is { Width: > Graze, Height: > Graze });
        Assert.InRange(area.X, -Graze, Screen.Width - area.Width + Graze);
    }

    /// <summary>
    /// The save must be in the game's files before Start, so that the game opens with it. The
    /// caller owns the running game and must dispose of it.
    /// </summary>
    private static TestGame InCamp(KeptSave save)
    {
        var game = new TestGame();
        save.CopyTo(game.Files);
        game.Start().Settle();
        return game;
    }
}
