/// <summary>Answers the clicks of one button: the one it is given, or else that of its object.</summary>
public abstract class BaseButton : Component
{
    [Authored] public Button button = null!;

    protected override void OnStart()
    {
        LoadComponents();
        AddOnClickEvent();
    }

    protected virtual void LoadComponents() => LoadButton();

    protected virtual void LoadButton() => button ??= Object.Get<Button>()!;

    protected virtual void AddOnClickEvent() => button.Clicked += ActiveEvent;

    protected virtual void ActiveEvent()
    {
        SoundButton();
        OnClick();
    }

    protected virtual void SoundButton() { }

    protected abstract void OnClick();
}
