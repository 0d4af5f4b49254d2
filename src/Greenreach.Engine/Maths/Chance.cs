namespace Greenreach.Engine.Maths;

/// <summary>The app's two generators. They are apart so that a change of looks never changes how a game plays out.</summary>
public static class Chance
{
    public static Rng Gameplay => App.Current.Gameplay;

    public static Rng Cosmetic => App.Current.Cosmetic;
}
