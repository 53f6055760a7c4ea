using System.Runtime.CompilerServices;

namespace Vantor.Platform;

/// <summary>An interpolated message that is only formatted when it will be logged.</summary>
[InterpolatedStringHandler]
public ref struct InfoMessage
{
    private DefaultInterpolatedStringHandler _text;

    public InfoMessage(int literalLength, int formattedCount, out bool enabled) : this(literalLength, formattedCount, true, out enabled)
    {
    }

    public InfoMessage(int literalLength, int formattedCount, bool wanted, out bool enabled)
    {
        enabled = wanted && Log.ShowsInfo;
        if (enabled)
            _text = new(literalLength, formattedCount);
    }

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    /// <summary>The finished text. Only for a message that was enabled.</summary>
    public string Build() => _text.ToStringAndClear();
}
