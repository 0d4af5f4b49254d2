/*
 * Taps through the intro scene, pausing a second after each tap, and returns false in other
 * scenes.
 */
namespace Greenreach.Playtest.Journey.Skills;

internal sealed class WatchIntro(Bot bot) : Skill(bot)
{
    private const float SecondsBetweenTaps = 1;

    public override bool Attend()
    {
        if (Scene.Name != SceneNames.Intro)
            return false;

        Game.TapAnywhere().Wait(SecondsBetweenTaps);
        return true;
    }
}
