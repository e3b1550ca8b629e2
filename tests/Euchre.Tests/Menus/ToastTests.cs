using Euchre.Game.Menus;

namespace Euchre.Tests.Menus;

public sealed class ToastTests
{
    [Fact]
    public void ASecondToastReplacesTheFirstAndRunsItsFullTime()
    {
        using var game = new Driver();
        game.Send(new ShowToastCmd("first"));
        game.Run(3);
        game.Send(new ShowToastCmd("_btn_ok"));

        game.Run(4.5f);
        Assert.Equal(["_btn_ok"], game.TextsOf<ToastPanel>());
        game.Run(0.2f);
        Assert.False(game.Find<ToastPanel>().IsVisible);
    }
}
