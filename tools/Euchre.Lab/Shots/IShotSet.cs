namespace Euchre.Lab.Shots;

/// <summary>Brings a family of screens about and has them photographed. Every set is found and run.</summary>
internal interface IShotSet
{
    void Take(Studio studio);
}
