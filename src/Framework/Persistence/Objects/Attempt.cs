using System.Runtime.ExceptionServices;
using Tessmar.MRE.Infrastructure;

namespace Tessmar.MRE.Persistence;

/// <summary>Runs code that may throw and answers with a result instead.</summary>
internal static class Attempt
{
    public static Result Run(Action action, ErrorUseCases useCase = ErrorUseCases.IO) => new(Get(() =>
    {
        action();
        return true;
    }, useCase).Exception);

    public static Result<T> Get<T>(Func<T> function, ErrorUseCases useCase = ErrorUseCases.IO) => Chain(() => new Result<T>(function()), useCase);

    public static Result<T> Chain<T>(Func<Result<T>> function, ErrorUseCases useCase = ErrorUseCases.IO)
    {
        try
        {
            return function();
        }
        catch (Exception error)
        {
            return new Result<T>(new ResultException(error, useCase));
        }
    }

    /// <summary>Goes on with a result's value, or passes its failure along.</summary>
    public static Result<TNext> Then<T, TNext>(this Result<T> result, Func<T, Result<TNext>> next) =>
        result.Success ? next(result.Value) : new Result<TNext>(result.Exception);

    public static void ThrowOnFailure(this Result result)
    {
        if (result.Exception.Exception is { } error)
            ExceptionDispatchInfo.Throw(error);
    }
}
