using System.CommandLine;

namespace Euchre.Desktop;

/// <summary>The option that names the screen which the game lays itself out for.</summary>
public sealed class SizeOption : Option<ScreenInfo>
{
    public SizeOption()
        : base("--size")
    {
        HelpName = "WxH";
        Description = "The screen that the game lays itself out for; 1080x1920 unless given.";
        CustomParser = result =>
        {
            var screen = ScreenInfo.Parse(result.Tokens[0].Value);
            if (screen is null)
            {
                result.AddError("The size must look like 1080x1920, with each side from 240 to 8192.");
            }

            return screen;
        };
    }
}
