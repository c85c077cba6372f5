namespace Holdout.Game;

/// <summary>The identity that the host last reported.</summary>
public static class GetSDKinfo
{
    public static string adid = "";
    public static string useName = "";
    public static string passWord = "";
}
