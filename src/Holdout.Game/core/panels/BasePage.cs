namespace Holdout.Game;

/// <summary>A page inside a panel, which leaves by rewinding its <see cref="TweenAnimation"/>.</summary>
public class BasePage : Component
{
    public virtual void Init() => Node.SetActive(false);

    public virtual void Show() => Node.SetActive(true);

    public virtual void ShowPanelCallBack()
    {
    }

    public virtual void Hide()
    {
        if (Node.FindInChildren<TweenAnimation>() is { } animation) animation.Rewind(() => Node.SetActive(false));
        else Node.SetActive(false);
    }

    public virtual void PageUpdate(float deltaTime)
    {
    }
}
