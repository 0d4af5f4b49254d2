/*
 * Tries out whatever the catalogue lists in a running camp and reports all faults together.
 * Templates, effects and labels are first brought into one shape, then spawned, run and destroyed
 * one after another.
 */
using Greenreach.Content;

namespace Greenreach.Tests.Content;

/// <summary>The part of the content check that tries out the catalogue, so that a new template needs no new test.</summary>
public sealed class CatalogueCheck
{
    /// <summary>
    /// Ids are compared within each list only, so a template and an effect may share one.
    /// </summary>
    [Fact]
    public void No_id_is_listed_twice() => Faults.None(
    [
        .. Faults.Doubled(Catalogue.Templates().Select(entry => entry.id)),
        .. Faults.Doubled(Catalogue.Effects().Select(entry => entry.id)),
        .. Faults.Doubled(Catalogue.Labels().Select(entry => entry.id)),
    ]);

    [Fact]
    public void Every_template_effect_and_label_can_be_created_played_and_destroyed()
    {
        using var game = TestGame.InCamp();
        // A label has a single template, wrapped in an array here to match the other two.
        var variants = Catalogue.Templates().Select(entry => (entry.id, entry.templates))
            .Concat(Catalogue.Effects().Select(entry => (entry.id, entry.templates)))
            .Concat(Catalogue.Labels().Select(entry => (entry.id, templates: new[] { entry.ContextUi })));

        Faults.None(
            from entry in variants
            from template in entry.templates
            from error in ErrorsOf(template)
            select $"{entry.id}: {error}");

        List<string> ErrorsOf(Template template)
        {
            var created = template.Spawn();
            game.Wait(0.2f);
            created.Destroy();
            // Gives errors from the destruction time to appear, so that they are reported under
            // this template and not the next.
            game.Wait(0.05f);
            return game.Host.TakeErrors();
        }
    }
}
