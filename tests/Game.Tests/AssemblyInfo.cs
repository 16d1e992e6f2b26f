// The match keeps run-wide statics (the end-of-round flag, the log switch): one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
