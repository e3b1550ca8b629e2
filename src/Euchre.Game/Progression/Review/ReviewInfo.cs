namespace Euchre.Game.Progression.Review;

/// <summary>The store's leave to launch one review. Only the service that gave it reads the token.</summary>
public sealed record ReviewInfo(string Token);
