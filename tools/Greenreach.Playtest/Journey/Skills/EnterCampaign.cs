using Greenreach.Game.Camp.Gates;
using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Takes on the next battle when the card asks for it. After a defeat the king first builds for a while.</summary>
internal sealed class EnterCampaign(Bot bot) : Skill(bot)
{
    private const double SecondsBetweenTries = 3 * 60;

    private (MainTaskData? Task, double At) lastTry;

    public override bool WorkOn(MainTaskInstance task)
    {
        if (task.Data.taskType != MainTaskType.SAGA_COMBAT
            || SceneCacheController.GetSagaMapBuilding()?.CanFight() != true
            || (lastTry.Task == task.Data && Bot.Diary.Seconds < lastTry.At + SecondsBetweenTries))
            return false;

        Game.EnterCampaign();
        lastTry = (task.Data, Bot.Diary.Seconds);
        return true;
    }
}
