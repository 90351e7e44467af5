/// <summary>One of a switch's two buttons. The name of its object says which.</summary>
public abstract class ButtonOnOff<TSetting>(string trackedName) : BaseButton where TSetting : SettingBase
{
    /// <summary>The switch that this button belongs to, whatever it switches.</summary>
    [Authored] public TSetting music = null!;

    protected override void OnClick()
    {
        music.SettingOnOff(Object.Name);
        Tracking.Instance.LogButtonClick(trackedName, "InGame");
    }
}
