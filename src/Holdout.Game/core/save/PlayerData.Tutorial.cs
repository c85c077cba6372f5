namespace Holdout.Game;

public sealed partial class PlayerData
{
    // Red dots
    public bool IsShopTip;
    public bool IsEquitTip;
    public bool IsHangupTip;
    public bool IsTowerTip;

    // Arrows and guides
    public bool IsShowFinger = true;
    public bool IsShowArrow1 = true;
    public bool IsShowArrow2;
    public bool IsShowArrow3;
    public bool IsShowGuideMap1;
    public bool IsWeaponArrowGuide;
    public bool IsDoorArrowGuide;
    public bool IsWeaponClickGuide;
    public bool IsFristWeaponArrow = true;

    // Fences
    public bool IsShowFenceOpen = true;
    public bool IsShowFenceUse;
    public bool IsRemoveFence;
    public bool IsRemoveFenceClick;
    public bool IsFenceShowFrist;
    public bool IsFenceShowEnd = true;

    // First times
    public bool IsMercShowFrist;
    public bool IsMercShowEnd = true;
    public bool IsSpeicalBox = true;
    public bool IsFristFail; // the first loss from level 5 on has happened
    public bool IsFristFailIn; // the tip that follows it is still to start
}
