namespace Euchre.Game.Goals;

/// <summary>Tells how many achievements wait to be claimed.</summary>
public sealed record UpdateAchievementEvent(int completeCount);

/// <summary>Announces the current number of claimable achievements.</summary>
public sealed class UpdateAchievementCommands : Command
{
    protected override void OnExecute() =>
        Publish(new UpdateAchievementEvent(Get<AchievementSystem>().GetCompleteCount()));
}
