namespace Brasqua.Game.Online;

/// <summary>Picks the formatter for a reply type: plain JSON, unless the type has one of its own.</summary>
public sealed class ResponseResolver(IOrvexResponseResolver resolver)
{
    public IResponseFormatter<T> GetFormatter<T>() => (IResponseFormatter<T>?)GetFormatter(typeof(T)) ?? new JsonFormatter<T>();

    public object? GetFormatter(Type type) =>
        type == typeof(string) ? new StringFormatter()
        : type == typeof(LoginResponse) ? resolver.GetLoginResponseFormatter()
        : type == typeof(MailBoxItem[]) ? resolver.GetMailBoxResponseFormatter()
        : null;
}
