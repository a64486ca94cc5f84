namespace TessmarV2.DataBinding;

/// <summary>The owner's side of an observable value.</summary>
public interface IWritableDataBinding<T> : IDataBinding<T>
{
    /// <summary>Writing a value that differs from the present one tells the listeners.</summary>
    new T DataValue { get; set; }

    /// <summary>Announces a change that writing cannot detect, such as one inside a record.</summary>
    void InvokeDataChanged();
}
