using Greenreach.Game.World.Missions;

namespace Greenreach.Playtest.Journey.Skills;

/// <summary>Keeps an eye on the mission card, and taps a task that was done before it was asked for.</summary>
internal sealed class ClaimMissions(Bot bot) : Skill(bot)
{
    private int missionsSeen = MainTaskHUD.TaskIndex;

    public override bool DoChore()
    {
        for (; missionsSeen < MainTaskHUD.TaskIndex; missionsSeen++)
        {
            var done = DataLoader.Instance.GetMainTask(missionsSeen)!;
            Bot.Diary.NoteProgress($"mission {missionsSeen} is done: {done.taskType} {done.targetId} {done.targetValue}");
        }

        if (Game.Mission?.IsComplete() != true)
            return false;

        Game.TapMission();
        return true;
    }
}
