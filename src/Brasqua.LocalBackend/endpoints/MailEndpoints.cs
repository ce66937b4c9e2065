/*
 * Shows players the mails from the content and remembers what each has read, answered and
 * unlocked. Inbox decides which mails a player can see, and listing, counting, reading and
 * answering all build on it. Activate records a trigger point, which brings the mails waiting for
 * it into later calls.
 */
using Microsoft.AspNetCore.Http;

namespace Brasqua.LocalBackend;

internal static class MailEndpoints
{
    public static void Map(Api api)
    {
        api.Get("/api/mail/count/all", call => Inbox(call).Count());
        api.Get("/api/mail/mailnumber", CountByKind);
        api.Get("/api/mail/all", List);
        api.Get("/api/mail/read/{id}", Read);
        api.Get("/api/mail/processInput/{id}", TakeAnswer);
        api.Get("/api/mail/activated/{triggerPoint}", Activate);
    }

    private static IEnumerable<Mail> Inbox(Call call) =>
        call.Content.Mail.Where(mail => mail.TriggerPoint == null || call.Player.TriggerPoints.Contains(mail.TriggerPoint));

    /// <summary>
    /// A mail still waiting for its trigger point is treated like an unknown id, so it can be
    /// neither read nor answered.
    /// </summary>
    private static Mail? Addressed(Call call) => Inbox(call).FirstOrDefault(mail => mail.Id == call["id"]);

    private static object CountByKind(Call call)
    {
        // A lookup gives an empty group for a type without mails, so its count is 0. Total takes
        // in mails of other types too.
        var kinds = Inbox(call).ToLookup(mail => mail.Type);
        return new
        {
            Normal = kinds[Mail.Normal].Count(),
            Reward = kinds[Mail.Reward].Count(),
            OpenLink = kinds[Mail.OpenLink].Count(),
            Input = kinds[Mail.Input].Count(),
            Total = Inbox(call).Count(),
        };
    }

    private static object List(Call call) => Inbox(call).Select(mail => new
    {
        id = mail.Id,
        title = mail.Title,
        type = mail.Type,
        read = call.Player.ReadMail.Contains(mail.Id),
        used = call.Player.MailAnswers.ContainsKey(mail.Id),
        metaData = mail.MetaData,
    });

    private static string Read(Call call)
    {
        if (Addressed(call) is not { } mail)
            return Api.No;

        call.Player.ReadMail.Add(mail.Id);
        return Api.Yes;
    }

    private static string TakeAnswer(Call call)
    {
        var answer = call["inputValue"];
        if (answer.Length > Limits.AnswerLength)
            throw new Refusal(StatusCodes.Status400BadRequest, $"An answer has {Limits.AnswerLength} characters at most.");

        // TryAdd keeps the first answer: a second one to the same mail gets No, as does a mail
        // that is not of the Input type.
        return Addressed(call) is { Type: Mail.Input } mail && call.Player.MailAnswers.TryAdd(mail.Id, answer) ? Api.Yes : Api.No;
    }

    private static string Activate(Call call)
    {
        var points = call.Player.TriggerPoints;
        // The point is added before the count is checked, and the refusal rolls that back. A point
        // already held adds nothing, so repeating it succeeds even at the limit.
        if (points.Add(call.Text("triggerPoint", Limits.NameLength)) && points.Count > Limits.TriggerPointsPerPlayer)
            throw new Refusal(StatusCodes.Status413PayloadTooLarge, $"A player keeps {Limits.TriggerPointsPerPlayer} trigger points at most.");
        return Api.Yes;
    }
}
