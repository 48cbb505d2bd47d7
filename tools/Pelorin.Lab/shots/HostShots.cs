/*
 * Pictures what the desktop host shows for a purchase, a video and a save notice. Show enters the
 * map first, makes the request, then runs 1.4 seconds for the response to appear.
 */
using Pelorin.Desktop;

namespace Pelorin.Lab;

static class HostShots
{
    [Shot("HostPurchase")]
    static void Purchase(Studio studio) => Show(studio, () => PayManager.instance.Pay("Coin_2"));

    [Shot("HostVideo")]
    static void Video(Studio studio) => Show(studio, () => PayManager.instance.ShowVideoAd(Placements.Lives));

    [Shot("HostSaveNotice")]
    static void Notice(Studio studio) => Show(studio, () => ((DesktopHost)PelorinSDK.Host!).Tell(SaveNotice.CannotWrite));

    static void Show(Studio studio, Action request)
    {
        var game = studio.Scene(SceneType.OrvaneMap);
        request();
        game.RunFor(1.4f);
    }
}
