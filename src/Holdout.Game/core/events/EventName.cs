/*
 * Holds the keys under which EventManager files its handlers. A key is matched by its exact text,
 * so a dispatch under a name without handlers simply returns, with no error or log line. Two
 * constants with equal text would share one list of handlers. The name says nothing about
 * arguments: handlers are invoked by reflection, so each handler of a name must take the number
 * and types of arguments that its dispatch passes, or the call throws.
 */
namespace Holdout.Game;

/// <summary>The names of the events on the bus.</summary>
public static class EventName
{
    public const string OnPlayerDataChange = "OnPlayerDataChange";
    public const string IsOrganic = "IsOrganic";
    public const string PauseBGMusic = "PauseBGMusic";
    public const string PlayBGMusic = "PlayBGMusic";
    public const string OnIsConnectInternet = "OnIsConnectInternet";
    public const string CloseMainBG = "CloseMainBG";
    public const string OnClickUIMainBtnStart = "OnClickUIMainBtnStart";
    public const string SetNickNameSuccess = "SetNickNameSuccess";
    public const string MovieFinish = "MovieFinish";
    public const string OnCloseUI = "OnCloseUI";
    public const string ReceiveMail = "ReceiveMail";
    public const string OnLanguageChange = "OnLanguageChange";
    public const string GetMonthlyCard = "GetMonthlyCard";
    public const string StopTipAni = "StopTipAni";
    public const string ShowAddBrainTips = "ShowAddBrainTips";
    public const string InitLevelState = "InitLevelState";
    public const string OnEnterLevel = "OnEnterLevel";
    public const string ChangeUIGame = "ChangeUIGame";
    public const string UIGameCombo = "UIGameCombo";
    public const string UIGameChangePanelScale = "UIGameChangePanelScale";
    public const string UIGameDoubleExp = "UIGameDoubleExp";
    /// <summary>
    /// The text differs from the constant's name, so a literal "OpenContinueGamePanel" would not
    /// reach handlers added through this constant.
    /// </summary>
    public const string OpenContinueGamePanel = "ContinueGamePanel";
    public const string UIGameEvo = "UIGameEvo";
    public const string UIGameMeshroom = "UIGameMeshroom";
    public const string UIGameChangeLevelIcon = "UIGameChangeLevelIcon";
    public const string UIGameSetDeathIconParent = "UIGameSetDeathIconParent";
    public const string InitPlayerData = "InitPlayerData";
    public const string PlayPlayerLevelUp = "PlayPlayerLevelUp";
    public const string CheckGamePass = "CheckGamePass";
    public const string FinishDelete = "FinishDelete";
}
