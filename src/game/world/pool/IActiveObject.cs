namespace Game;

/// <summary>What the pool asks of every pooled object: whether it is in use, from its show until it hides itself.</summary>
public interface IActiveObject
{
    bool IsActive { get; set; }
}
