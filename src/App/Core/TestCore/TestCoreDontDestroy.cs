/*
 * Writes a yellow log line from each handler that the two self-test events reach, so that the
 * console shows which listeners ran. The events come from the buttons of TestCoreTrigger.
 */
using static System.FormattableString;

namespace ZAV;

/// <summary>The listening end of the self-test. It switches cheat mode and full logging on for good.</summary>
public sealed class TestCoreDontDestroy : SingletonBehaviourDontDestroy<TestCoreDontDestroy>
{
    protected override void OnAwake()
    {
        ZAVConfig.LogEnable = ZAVConfig.CheatEnable = true;
        EventDispatcher.Instance.SetLogEnable(true);

        EventDispatcher.Instance.AddListener<TestEventNonParam>(OnEventNonParamTriggered);
        EventDispatcher.Instance.AddListener<TestEventNonParam>(OnEventNonParamTriggered_2);
        // Handlers with and without a parameter are mixed on one event type, so a single dispatch
        // exercises both kinds.
        this.AddListener<TestEventHasParam>(OnEventHasParamNoParamTriggerd, untilDisable: false);
        this.AddListener<TestEventHasParam>(OnEventHasParamTriggerd, untilDisable: false);
        this.AddListener<TestEventHasParam>(OnEventHasParamNoParamTriggerd_2, untilDisable: false);
    }

    private static void Report(string line) => Log.Info($"<color=yellow>{line}</color>");

    private void OnEventNonParamTriggered()
    {
        Report("OnEventNonParamTriggered");
        // Removes itself while its own event is being handled. The first dispatch is meant to log
        // both lines, later ones only the line that ends in 2.
        EventDispatcher.Instance.RemoveListener<TestEventNonParam>(OnEventNonParamTriggered);
    }

    private void OnEventNonParamTriggered_2() => Report("OnEventNonParamTriggered 2");

    private void OnEventHasParamNoParamTriggerd() => Report("OnEventHasParamNoParamTriggerd");

    private void OnEventHasParamNoParamTriggerd_2() => Report("OnEventHasParamNoParamTriggerd 2");

    private void OnEventHasParamTriggerd(TestEventHasParam param) =>
        Report(Invariant($"OnEventHasParamTriggerd : param1={param.random1}, param2={param.random2}"));
}
