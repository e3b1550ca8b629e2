/*
 * Writes each asset set into the one folder named, or exits with 2 after a usage message.
 */
using Euchre.Assets;

if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Euchre.Assets FOLDER   (writes the generated pictures and sounds into FOLDER)");
    return 2;
}

var output = new AssetFolder(folder);
foreach (var set in IAssetSet.All())
{
    set.Write(output);
}

return 0;
