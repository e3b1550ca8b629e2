namespace Euchre.Game.Match;

/// <summary>The deal bias, which may arrange a shuffled deck to give the human a poor, average or good hand.</summary>
public interface IManipulateSystem
{
    /// <summary>Call it after the shuffle, once the coming deal's dealer is set.</summary>
    void ManipulateDeckForDeal();
}
