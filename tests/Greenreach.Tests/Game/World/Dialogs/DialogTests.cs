/*
 * Tests the dialog panel: typing, page turning, dropping, repetition, sound and texts. xUnit
 * creates the class anew for each test, so each gets its own camp, which Dispose shuts down. Tests
 * either play the story dialog third_keep or register one of their own through Plays, then tap and
 * wait while reading the panel. Played dialogs are looked up by id in the DialogDataManager, so a
 * dialog must be added there before it can be shown.
 */
using Greenreach.Content.Sounds;
using Greenreach.Content.Story;
using Greenreach.Game.Camp.Tours;
using Greenreach.Game.World.Dialogs;
using static Greenreach.Game.World.Dialogs.DialogDataManager;

namespace Greenreach.Tests.Game.World.Dialogs;

public sealed class DialogTests : IDisposable
{
    /// <summary>
    /// The save marks third_keep as not completed before the camp loads; a completed dialog would
    /// not play.
    /// </summary>
    private readonly TestGame game = TestGame.InCamp(save => save.SetData(SaveKeys.DialogCompleted("third_keep"), false, save: true));

    private static DialogPanelController Panel => DialogPanelController.Instance!;

    private static bool IsTyped => Panel.Description.VisibleCharacters >= Panel.Description.CharacterCount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_finishes_the_typing_and_the_next_turns_the_page_even_while_time_stands_still()
    {
        // With the clock stopped, the typing below can advance only if the panel does not depend
        // on scaled time.
        Clock.Scale = 0;
        Panel.PlayDialog("third_keep");
        // This early tap must not finish the page: 0.8 seconds later only 5 to 30 characters are
        // showing.
        game.TapAnywhere().Wait(0.8f);
        Assert.InRange(Panel.Description.VisibleCharacters, 5, 30);
        Assert.True(CameraHighlightController.HoldsStill);

        game.TapAnywhere();
        Assert.True(IsTyped);
        Assert.Equal(("Witch", false, true), Speaking());

        game.TapAnywhere();
        Assert.False(IsTyped);
        Assert.Equal(("Steward", true, false), Speaking());

        // The first tap completes the second page and the next closes the dialog. The camera is
        // released at once, while the container stays until its slide-out ends.
        game.TapAnywhere().TapAnywhere();
        Assert.False(CameraHighlightController.HoldsStill);
        game.Wait(0.6f);
        Assert.False(Panel.Container.IsActive);
    }

    [Fact]
    public void A_dialog_is_dropped_during_another_but_shows_during_its_slide_out()
    {
        // Kept to prove that a dialog opened during the slide-out ends up in the normal place and
        // fully opaque.
        var rest = Panel.DialogContainer.Position;
        Plays(Dialog.Once("first", Speaker.King));
        Panel.PlayDialog("third_keep");
        // After the first dialog is read nothing is open, so the request made meanwhile was
        // dropped and not queued. At 0.2 seconds the slide-out is still running for the next
        // request.
        game.ReadDialog().Wait(0.2f);
        Assert.Null(game.OpenDialog);

        Panel.PlayDialog("third_keep");
        game.Wait(2);

        Assert.True(Panel.Container.IsActive);
        Assert.Equal(1, Panel.Container.Require<AlphaGroup>().Alpha);
        Assert.Equal(rest, Panel.DialogContainer.Position);
    }

    /// <summary>
    /// Without caching a dialog plays each time. Caching alone blocks it until the restart, and
    /// caching with persistence blocks it after the restart too.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    public void A_dialog_repeats_as_its_settings_say(bool cache, bool persist, bool playsAgain, bool playsAfterRestart)
    {
        var dialog = Dialog.Once("test", Speaker.King) with { CacheCompletion = cache, PersistCompletion = persist };
        Assert.True(Plays(dialog));
        game.ReadDialog();
        Assert.Equal(playsAgain, Plays(dialog));
        game.ReadDialog().Restart().Settle();
        Assert.Equal(playsAfterRestart, Plays(dialog));
    }

    [Fact]
    public void Each_dialog_times_its_typing_sound_from_its_own_start()
    {
        var page = AssetSingleton<DialogDataManager>.Required.GetDialog("third_keep")!.Texts[0];
        var dialog = new DialogData("one_page", CacheCompletion: false, PersistCompletion: false, [page]);
        Plays(dialog);
        game.Wait(0.6f);
        game.Until(IsBlipHeard, "the typing sound");

        // Two typing steps after the sound, which needs three, the page is finished and then closed.
        game.TapAnywhere().TapAnywhere();
        Assert.False(Panel.IsActive());
        // The same page starts again in the same frame. Typing steps left over from the first run
        // would bring its sound too early.
        Plays(dialog);

        Assert.False(IsBlipHeard());
    }

    [Fact]
    public void A_page_without_a_text_shows_its_whole_key()
    {
        Plays(Dialog.Once("untranslated", Speaker.King));

        Assert.Equal("Dialog.untranslated.1", Panel.Description.Text);
        Assert.True(IsTyped);
    }

    /// <summary>
    /// A missing text comes back as its own key, so a result that differs from the key proves there
    /// is an entry.
    /// </summary>
    [Fact]
    public void Every_page_of_the_story_has_its_texts() => Assert.All(
        AssetSingleton<DialogDataManager>.Required.DialogDatas.SelectMany(dialog => dialog.Texts),
        page => Assert.All([page.Title, page.Description], key => Assert.NotEqual(key, Localized.Text(key))));

    /// <summary>The typing sound has started in this frame.</summary>
    private static bool IsBlipHeard() => Scene.FindAll<AudioPoolReturner>()
        .Exists(player => player.audioClipPoolItem is { id: Sfx.DialogBlip, audioSource.Age: 0 });

    /// <summary>
    /// The result tells only whether the panel is open, so it answers for this dialog only if no
    /// other was open before the call.
    /// </summary>
    private static bool Plays(DialogData dialog)
    {
        AssetSingleton<DialogDataManager>.Required.DialogDatas.Add(dialog);
        Panel.PlayDialog(dialog.Id);
        return Panel.IsActive();
    }

    private static (string Name, bool IsLeft, bool IsRight) Speaking() =>
        (Panel.Title.Text, Panel.Characters[0].Owner.IsActive, Panel.Characters[1].Owner.IsActive);
}
