/*
 * Holds one ad impression: its origin, unit and format, and a value with its currency.
 */
namespace Brasqua.Game.Online;

public sealed record AdImpressionRequest(
    string ad_platform, string ad_source, string ad_unit_name, string ad_format, string currency, double value);
