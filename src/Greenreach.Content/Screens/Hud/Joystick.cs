/*
 * Lays out a round dish with a knob in it and gives the bounds of both to JoystickHUD, which needs
 * them in this order: the dish as Joystick0, the knob as Joystick1.
 */
using Greenreach.Game.Hud.Widgets;

namespace Greenreach.Content.Screens.Hud;

public static class Joystick
{
    private const float Size = 250;

    /// <summary>
    /// Half the side as radius turns the square box into a circle.
    /// </summary>
    private static readonly BoxSprite Dish = new(Palette.Outline.WithAlpha(0.22f))
    {
        Radius = Size / 2,
        Outline = Color.White.WithAlpha(0.55f),
        OutlineWidth = 8,
    };

    private static readonly BoxSprite Knob = Theme.Card with { Radius = Size / 2, LipHeight = 10 };

    public static SceneObject Build()
    {
        var knob = Ui.Box(Knob, 112, 112).Named("knob").Tinted(Color.White.WithAlpha(0.9f))
            .With(Ui.Icon("crown", 58).Centred(Anchor.Centre, y: 4));
        var dish = Ui.Box(Dish, Size, Size).Named("dish").Centred(Anchor.Bottom, y: 320).With(new KeepClear(), knob);
        return Ui.Layer("joystick").With(dish, new JoystickHUD { Joystick0 = dish.Bounds, Joystick1 = knob.Bounds });
    }
}
