/*
 * Fills a raw string in which only doubled braces insert values; name and numbers go in unescaped,
 * so pass JSON-ready text.
 */
namespace Brasqua.Testing;

/// <summary>The language.json of a made-up language folder.</summary>
public static class TestLanguage
{
    public static string About(string name, bool complete = true, string numbers = "12,345.67", int order = 0) =>
        $$"""
          { "name": "{{name}}", "code": "xx", "flag": "menu/settings/flag_english", "order": {{order}},
            "numberFormat": "{{numbers}}", "complete": {{(complete ? "true" : "false")}} }
          """;
}
