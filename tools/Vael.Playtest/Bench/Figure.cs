namespace Vael.Playtest.Bench;

/// <summary>One measured number and its budget, if it has one.</summary>
public sealed record Figure(string Key, double Value, double? AtMost = null, double? AtLeast = null)
{
    public bool IsWithinBudget => !(Value > AtMost || Value < AtLeast);

    public override string ToString() => $"{Key,-20} {Value,10:0.###} {Budget,12} {(IsWithinBudget ? "" : "MISSED")}".TrimEnd();

    private string Budget => AtMost is not null ? $"<= {AtMost}" : AtLeast is not null ? $">= {AtLeast}" : "";
}
