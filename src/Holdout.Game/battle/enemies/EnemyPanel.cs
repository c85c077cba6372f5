namespace Holdout.Game;

/// <summary>An enemy's bars and damage numbers. It stays hidden until the first hit.</summary>
public sealed class EnemyPanel : OverheadPanel
{
    private const float CanvasScale = 0.01f;

    // The player's red and olive are nearly as dark as each other, and his gun piles a dozen numbers on one raider: a dark rim
    // round the olive sets each number apart from those it lies over, and from the red bars and blasts behind.
    private static readonly NumberLook PlayerHit = new(Color.Red, Color.FromBytes(80, 80, 30), OutlineWidth: 4, RimWidth: 3.5f);
    private static readonly NumberLook TurretHit = new(Color.White, Color.Red);
    private static readonly NumberLook CompanionHit = new(Color.FromBytes(255, 235, 4), Color.Red);
    private static readonly Color NumberRim = Color.FromBytes(22, 22, 6);

    // A weapon hits for the same amount shot after shot, so a few hundred texts serve a whole fight without a new one a hit.
    private const int MostDamageTexts = 512;
    private static readonly Dictionary<int, string> DamageTexts = [];

    /// <summary>The fill of the hit-point bar, and that of the boss's ram bar.</summary>
    public required Image Blood, Ram;

    /// <summary>The two bars as a whole.</summary>
    public required Node All, RamAll;

    public void InitCanvans(bool IsBoos)
    {
        Node.SetActive(false);
        Node.LocalScale = new Vector3(CanvasScale);
        All.SetActive(true);
        RamAll.SetActive(IsBoos);
        Blood.FillAmount = Ram.FillAmount = 0;
    }

    public void SetBloodPer(int CurHp, int MaxHp) => Show(Blood, CurHp, MaxHp);

    public void SetRamPer(int CurRam, int MaxRam) => Show(Ram, CurRam, MaxRam);

    public void HideAll()
    {
        All.SetActive(false);
        RamAll.SetActive(false);
    }

    /// <param name="index">The weapon id of the hit, which gives the colour.</param>
    public void BloodText(int Damge, int index)
    {
        Random random = World.Current.CosmeticRandom;
        var start = new Vector3(random.Range(-50f, 50f), random.Range(-20f, 50f) + 50, 0);
        Text text = Float(FightCopies.Number.Name, DamageText(Damge), start, scale: 1);
        NumberLook look = index switch
        {
            < 1000 => PlayerHit,
            >= DamageSource.Turret and < DamageSource.Companion => TurretHit,
            _ => CompanionHit,
        };
        (text.Color, text.OutlineColor, text.OutlineWidth) = (look.Fill, look.Outline, look.OutlineWidth);
        (text.RimWidth, text.RimColor) = (look.RimWidth, NumberRim);
        text.Get<DamageNumber>().Play();
    }

    private static string DamageText(int damage)
    {
        if (DamageTexts.TryGetValue(damage, out string? text)) return text;
        if (DamageTexts.Count == MostDamageTexts) DamageTexts.Clear();
        return DamageTexts[damage] = $"{damage}";
    }

    /// <summary>How a hit's number is drawn: the hitter's colours, and its outline and rim widths in the number's units.</summary>
    private readonly record struct NumberLook(Color Fill, Color Outline, float OutlineWidth = 7, float RimWidth = 0);

    private void Show(Image bar, int value, int full)
    {
        Node.SetActive(true);
        bar.FillAmount = Math.Clamp((float)value / full, 0, 1);
    }
}
