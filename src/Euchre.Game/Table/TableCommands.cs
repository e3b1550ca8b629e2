using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Tells the player which suit has to be followed.</summary>
public sealed class ShowIllegalCardTipCmd : Command
{
    protected override void OnExecute()
    {
        var format = Get<ILocalizationSystem>().GetLocalizedString("_tip_should_play_suit");
        var symbol = TableLook.SuitSymbol(Get<IMatchInfoModel>().RoundSuit);
        Publish(new ShowIllegalCardTipEvt(string.Format(format, symbol)));
    }
}

/// <summary>Makes the bid panels fit themselves into the table's blank space.</summary>
public sealed class AdjustBidPanelSizeCmd() : PublishCommand<AdjustBidPanelSizeEvt>(new());

/// <summary>Ends whatever the running game has in flight or on show, so that another can take the table.</summary>
public sealed class ClearTableCmd : Command
{
    protected override void OnExecute()
    {
        // In this order, because a step that was due still runs and may open a prompt or a hint.
        Tweens.CompleteAndKillAll();
        Get<IPanelSystem>().CloseAllPanels();
        Publish(new ClearTableEvt());
    }
}

/// <summary>The player tapped a card that may not be played.</summary>
public sealed record ShowIllegalCardTipEvt(string TipContent);

/// <summary>The seats were laid out anew.</summary>
public sealed record AdjustBidPanelSizeEvt;

/// <summary>Nothing of the game is running any more, and the table's views are to put their things away.</summary>
public sealed record ClearTableEvt;
