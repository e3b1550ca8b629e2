namespace Euchre.Game.Progression.Views;

/// <summary>Opens the tier page.</summary>
public sealed class ShowTierPanelCmd() : PublishCommand<ShowTierPanelEvt>(new());

/// <summary>Opens the explanation of the tiers.</summary>
public sealed class ShowTierQAPanelCmd() : PublishCommand<ShowTierQAPanelEvt>(new());

/// <summary>The tier page is to open.</summary>
public sealed record ShowTierPanelEvt;

/// <summary>The explanation of the tiers is to open.</summary>
public sealed record ShowTierQAPanelEvt;
