using MarlinModule;

namespace Vorlax.Host.Publisher;

/// <summary>Stands in for the publisher's library. It never touches the network and opens no link.</summary>
internal static class LocalPublisher
{
    public static void Install(HostSettings settings)
    {
        // The desktop answers in the device's library's place, so the game takes the device's road, and the link object is made here.
        (PublisherPlatform.EditorRun, PublisherPlatform.OnAndroid) = (false, false);
        var journal = World.State<Journal>();
        ForeignLibrary.Activity = new LocalActivity();
        ForeignLibrary.Register(User_GP.ClassName, new LocalAccount(settings, journal));
        ForeignLibrary.Register(Log_GP.ClassName, new LocalGameLog(journal));
        ForeignLibrary.Register(Analy_GP.ClassName, journal);
        ForeignLibrary.Register(PlatGP.ClassName, new LocalAds(settings, journal));
        Receiver.Create(nameof(SDKLinkUI), new SDKLinkUI());
    }
}
