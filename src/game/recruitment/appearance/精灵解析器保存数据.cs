namespace Vantor.Game;

/// <summary>Which sprite one part of a figure shows. Stored in the employee file, so the names and their order are fixed.</summary>
public sealed record 精灵解析器保存数据
{
    /// <summary>The name of the object that carries the resolver.</summary>
    public string? 子对象名称;
    public string? 分类;
    public string? 标签;
}
