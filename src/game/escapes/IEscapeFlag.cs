namespace Vantor.Game;

/// <summary>A component with a public <c>是否出逃</c> field, which relays and room ranges copy.</summary>
public interface IEscapeFlag
{
    ref bool Escaped { get; }
}
