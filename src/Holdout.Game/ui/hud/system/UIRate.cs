/*
 * Takes a rating from a row of stars and holds it in num until OK is pressed. A tap on a star
 * passes its worth to GetStars, which redraws the row and sets the state of OK. Show starts again
 * from zero, which locks OK, so Finish needs a star first.
 */
using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>Asks for a rating in stars; less than full marks leads on to the feedback form. The rating goes nowhere.</summary>
public sealed class UIRate : BasePanel
{
    private const int StarCount = 5;
    private const float StarSize = 140;

    public readonly List<Button> btnStars = [];
    public readonly List<Image> imgStars = [];
    public ThemedButton btnOk = null!;
    public int num;

    public override void Init()
    {
        base.Init();
        btnOk.OnPress(Finish);
    }

    public override void Show()
    {
        base.Show();
        GetStars(0);
    }

    public void GetStars(int index)
    {
        num = index;
        // The worth counts from 1 and the list from 0: a tap on the third star gives 3, which
        // fills stars 0, 1 and 2.
        for (int star = 0; star < imgStars.Count; star++) imgStars[star].SetShown(star < index);
        btnOk.Interactable = index > 0;
        btnOk.Tone = index > 0 ? Tone.Go : Tone.Disabled;
    }

    protected override void BuildLayout(RectNode root) => root.With(
        Popup("Rate Holdout",
            Showcase(Icon(Icons.Skin(1), 260)),
            Label("How do you like the game?", Theme.ButtonType),
            Well(Row([.. Enumerable.Range(1, StarCount).Select(Star)]).Gap(8)),
            btnOk = Button("OK").Named(UIManager.CloseButtonName)));

    /// <summary>
    /// Lays a filled star over an empty one, so that hiding the filled one empties the star. Both
    /// lists grow in order of worth, on which GetStars relies.
    /// </summary>
    private Button Star(int worth)
    {
        imgStars.Add(Icon(Icons.Star, StarSize));
        btnStars.Add(Pressable(Icon(Icons.StarEmpty, StarSize).With(imgStars[^1])).OnTap(() => GetStars(worth)));
        return btnStars[^1];
    }

    private void Finish()
    {
        Log.Info(SDKCustomEventName.Rate.Replace("%l", Formats.Number(Save.Level)));
        if (num < StarCount) UIManager.Instance.ShowPanel(PanelType.UIFeedback);
        CloseSelf();
    }
}
