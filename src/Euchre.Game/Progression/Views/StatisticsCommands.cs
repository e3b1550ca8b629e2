namespace Euchre.Game.Progression.Views;

/// <summary>Opens the statistics page.</summary>
public sealed class ShowStatisticPanelCmd() : PublishCommand<ShowStatisticPanelEvt>(new());

/// <summary>The statistics page is to open.</summary>
public sealed record ShowStatisticPanelEvt;
