namespace Euchre.Game.Progression;

/// <summary>Decides when the player is invited to rate the game. Each value saves itself when it changes.</summary>
public interface IInviteToRateSystem
{
    Bindable<bool> IsAlreadyRate5Stars { get; }

    Bindable<int> InviteRatePanelShowCnt { get; }

    Bindable<int> GameCntWhenLastInvite { get; }

    Bindable<int> WinGameCntWhenLastInvite { get; }

    Bindable<int> TimePlayedWhenLastInvite { get; }

    /// <summary>Whether an invitation is due. Asked after a won game, once its statistics are counted.</summary>
    bool CheckNeedToInviteRate();

    /// <summary>Counts an invitation and notes the totals that the next one is measured from.</summary>
    void RecordInvitation();
}
