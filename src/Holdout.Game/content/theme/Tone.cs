namespace Holdout.Game;

/// <summary>What a colour means on a button, ribbon, bar or tile.</summary>
public enum Tone
{
    /// <summary>Green: go on, confirm, claim.</summary>
    Go,

    /// <summary>Yellow: costs or gives coins; the best rarity.</summary>
    Coin,

    /// <summary>Violet: costs or gives diamonds.</summary>
    Diamond,

    /// <summary>Sky blue: plays a video.</summary>
    Video,

    /// <summary>Red: closes, deletes, warns.</summary>
    Danger,

    /// <summary>Orange: an offer or a highlight.</summary>
    Offer,

    /// <summary>The panels' own blue: a lesser choice.</summary>
    Plain,

    /// <summary>Deep blue: a ground for coloured type.</summary>
    Dark,

    /// <summary>Grey: locked or used up.</summary>
    Disabled,
}
