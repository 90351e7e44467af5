/*
 * Registers a local implementation for each service interface in ServiceDirectory. One
 * ServicesFile supplies the network state and the answers that several of them share.
 */
using Content.Ads;
using Content.Startup;
using Services;
using Services.Ads;

namespace Content;

/// <summary>The local stand-in behind each outside service.</summary>
internal static class StandIns
{
    public static void InstallAll(IHost host)
    {
        var file = new ServicesFile(host);
        Device.NetworkProbe = file.IsNetworkReachable;
        ServiceDirectory.Install<IAdSdk>(new LocalAdSdk(host, file.Answers, new TestAdLooks()));

        // Firebase, Adjust and ByteBrew write to this one journal.
        var journal = new AnalyticsJournal(host);
        ServiceDirectory.Install<IFirebase>(new LocalFirebase(host, file.Answers, journal));
        ServiceDirectory.Install<IRemoteValues>(new LocalRemoteValues(host, file.Answers));
        ServiceDirectory.Install<IAdjust>(new LocalAdjust(host, journal));
        ServiceDirectory.Install<IByteBrew>(new LocalByteBrew(host, journal));

        // The panel method is passed without being called, so installing the service builds no
        // panel.
        ServiceDirectory.Install<IStoreUpdates>(new LocalStoreUpdates(host, file.Answers, StoreLooks.UpdatePanel));
        ServiceDirectory.Install<IStoreReview>(new LocalStoreReview(host));
        ServiceDirectory.Install<IAdvertisingId>(new LocalAdvertisingId());
    }
}
