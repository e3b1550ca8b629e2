namespace Euchre.Assets;

/// <summary>A family of generated files. The same code must always write the same bytes.</summary>
internal interface IAssetSet
{
    void Write(AssetFolder output);

    /// <summary>Every set that this tool defines.</summary>
    static IEnumerable<IAssetSet> All() => typeof(IAssetSet).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IAssetSet)))
        .Select(type => (IAssetSet)Activator.CreateInstance(type)!);
}
