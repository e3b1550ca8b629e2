/*
 * Turns the responder's answer into an ad callback, either success or failure.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.LocalServices.Ads;

/// <summary>The one way in which house ads load.</summary>
internal static class AdLoading
{
    public static void Load(this Responder inventory, object ad, IAdCallbacks listener, Action markLoaded) =>
        inventory.Answer(isWorking =>
        {
            if (isWorking)
            {
                // Marked before the callback, so a listener that checks or shows the ad at once
                // finds it loaded.
                markLoaded();
                listener.onSuccess(ad);
            }
            else
            {
                listener.onFailure(ad);
            }
        });
}
