/*
 * Checks how an exception is turned into an error type for a given use case, and when a Result
 * built from a ResultException counts as success.
 */
using Tessmar.MRE.Infrastructure;

namespace Marindel.Tests.Framework.Core;

public sealed class ResultTests
{
    [Fact]
    public void FailuresAreClassifiedOnlyForFileAndNetworkWork()
    {
        (Exception Failure, ErrorTypes Expected)[] cases =
        [
            (new FileNotFoundException(), ErrorTypes.IOFileNotFound),
            (new AggregateException(new AggregateException(new DirectoryNotFoundException())), ErrorTypes.IODirectoryNotFound),
            (new AggregateException(), ErrorTypes.Unknown),
            (new ArgumentNullException(), ErrorTypes.IOInvalidPath),
            (new IOException("", unchecked((int)0x80070070)), ErrorTypes.IODiskFull),
            (new IOException("", 28), ErrorTypes.IODiskFull),
            (new OwnException("text"), ErrorTypes.IOOther),
        ];
        // Nested aggregates are opened down to the real cause, while an empty one has none and
        // stays Unknown. A full disk is known by its HResult, in the Windows form or as the Unix
        // number 28. An exception of an unlisted kind ends as IOOther.
        foreach (var (failure, expected) in cases)
        {
            Assert.Equal(expected, ErrorUseCases.IO.FromException(failure).ErrorType);
            // The same failures stay unclassified under a use case that is not about files or the
            // network.
            Assert.Equal(ErrorTypes.Unknown, ErrorUseCases.MeshFileStorage.FromException(failure).ErrorType);
        }
    }

    [Fact]
    public void NoFailureIsASuccessUnlessAValueIsMissing()
    {
        var none = new ResultException("", ErrorUseCases.IO);

        Assert.Equal("Success/Success:/", none.ToString());
        Assert.True(new Result(none).Success);
        // A plain Result needs no value, but these two promise one and hold none, so the lack of a
        // failure is not enough.
        Assert.False(new Result<int>(none).Success);
        Assert.False(new Result<int, string>(none).Success);
        Assert.Equal((true, "b"), (new Result<int, string>("b").Success, new Result<int, string>("b").Value2));
        // The value 7 does not outweigh the failure passed with it.
        Assert.False(new Result<int>(7, new ResultException("lost", ErrorUseCases.IO)).Success);
    }
}
