namespace Greenreach.Content.Templates.Land;

/// <summary>Fades its object's mesh out, each time that it is switched on.</summary>
public sealed class DiesAway(float seconds) : Component
{
    protected override void OnEnabled()
    {
        var view = Require<MeshView>();
        this.CancelTweens();
        view.Tint = view.Tint.WithAlpha(1);
        Tween.Value(1, 0, seconds, alpha => view.Tint = view.Tint.WithAlpha(alpha)).Eased(Ease.InQuad).For(this);
    }
}
