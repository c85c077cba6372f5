using static Holdout.Game.Kit;

namespace Holdout.Game;

/// <summary>A line under the kill bar that tells of a running skill.</summary>
public sealed class SkillMessage : UIComponent
{
    public Image Icon { get; } = Kit.Icon(null, 56);
    public Text Text { get; } = Label();

    public static SkillMessage Create()
    {
        var message = new SkillMessage();
        return Pill(message.Icon, message.Text).Add(message).Hidden();
    }
}
