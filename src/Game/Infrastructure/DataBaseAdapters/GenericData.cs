namespace Infrastructure.DataModule;

/// <summary>A record of a single value.</summary>
public class GenericData<T> : Data
{
    public T value = default!;
}

/// <summary>A record of a single number or flag.</summary>
public class StructData<T> : GenericData<T> where T : struct;

/// <summary>A saved flag.</summary>
public sealed class BooleanData : StructData<bool>;
