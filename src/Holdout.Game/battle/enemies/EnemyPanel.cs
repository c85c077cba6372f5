namespace Holdout.Game;

/// <summary>An enemy's bars and damage numbers. It stays hidden until the first hit.</summary>
public sealed class EnemyPanel : OverheadPanel
{
    private const float CanvasScale = 0.01f;

    private static readonly (Color Fill, Color Outline) PlayerHit = (Color.Red, Color.FromBytes(80, 80, 30));
    private static readonly (Color Fill, Color Outline) TurretHit = (Color.White, Color.Red);
    private static readonly (Color Fill, Color Outline) CompanionHit = (Color.FromBytes(255, 235, 4), Color.Red);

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
        (text.Color, text.OutlineColor) = index switch
        {
            < 1000 => PlayerHit,
            >= DamageSource.Turret and < DamageSource.Companion => TurretHit,
            _ => CompanionHit,
        };
        text.Get<DamageNumber>().Play();
    }

    private static string DamageText(int damage)
    {
        if (DamageTexts.TryGetValue(damage, out string? text)) return text;
        if (DamageTexts.Count == MostDamageTexts) DamageTexts.Clear();
        return DamageTexts[damage] = $"{damage}";
    }

    private void Show(Image bar, int value, int full)
    {
        Node.SetActive(true);
        bar.FillAmount = Math.Clamp((float)value / full, 0, 1);
    }
}
