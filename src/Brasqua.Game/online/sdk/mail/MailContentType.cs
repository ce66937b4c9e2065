namespace Brasqua.Game.Online;

public enum MailContentType
{
    Normal = 1,
    Reward,
    OpenLink,
    Input,
}
