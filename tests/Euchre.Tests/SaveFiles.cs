namespace Euchre.Tests;

/// <summary>Lays out save files for a test to start from.</summary>
public static class SaveFiles
{
    public static void Store(this Sandbox sandbox, string file, params (string Key, object Value)[] values)
    {
        sandbox.Runtime.MakeCurrent();
        using var scope = sandbox.Runtime.Store.BeginScope();
        foreach (var (key, value) in values)
        {
            sandbox.Runtime.Store.Save(key, value, file);
        }
    }

    /// <summary>Asserts that the log tells of the stored value having been passed over for its default.</summary>
    public static void AssertRefused(this Sandbox sandbox, string key) =>
        Assert.Contains(sandbox.Log, line => line.Contains($": {key} in ") && line.EndsWith("the default is used."));
}
