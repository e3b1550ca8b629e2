using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Lab.Shots;

/// <summary>The tier page and its explanation.</summary>
internal sealed class TierShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start(options => options with
        {
            Prepare = driver =>
            {
                driver.Get<ITierSystem>().TestSetTierScore(236);
                driver.Get<ITierSystem>().RefreshBillboardDatas();
            },
        });
        game.Send(new ShowTierPanelCmd());
        game.Run(0.5f);
        studio.Snap("TierPanel");
        game.Tap<TierPanel>("btnQA");
        game.Run(0.5f);
        studio.Snap("TierQAPanel");
    }
}
