using Services;
using ZAV;

namespace Harness;

/// <summary>The outside services, as a story sees them.</summary>
public static class ServiceOperations
{
    extension(Game game)
    {
        /// <summary>Every call that has reached an analytics stand-in, those of earlier launches included.</summary>
        public ServiceCall[] ServiceCalls => game.DataFile(AnalyticsJournal.Name) is var path && File.Exists(path)
            ? [.. File.ReadLines(path).Select(ServiceCall.Parse)]
            : [];

        /// <summary>The calls that reach the stand-ins while something is done.</summary>
        public ServiceCall[] CallsDuring(Action action)
        {
            var before = game.ServiceCalls.Length;
            action();
            return game.ServiceCalls[before..];
        }

        /// <summary>In a bare launch: brings every analytics backend up, so that calls reach it at once.</summary>
        public void StartAnalytics()
        {
            UserData.GDPRConsentStatus = true;
            Tracking.Instance.Preload();
            game.Wait(seconds: 3);
        }

        /// <summary>Rewrites <c>services.json</c> to say only whether there is a network.</summary>
        public void SetNetwork(bool isReachable) => File.WriteAllText(
            game.DataFile(ServicesFile.Name), isReachable ? """{ "network": true }""" : """{ "network": false }""");
    }

    extension(IEnumerable<ServiceCall> calls)
    {
        /// <summary>What one service received, each call as text.</summary>
        public string[] To(string service) =>
            [.. calls.Where(call => call.Service == service).Select(call => $"{call}")];

        public string[] EventNames(string service = "firebase") =>
            [.. calls.Where(call => call.Service == service && call.Kind == "event").Select(call => call.Name)];

        /// <summary>The parameters of the last call of a name, be it an event or a property.</summary>
        public string ParametersOf(string name, string service = "firebase") =>
            calls.Last(call => call.Service == service && call.Name == name).Parameters;
    }
}
